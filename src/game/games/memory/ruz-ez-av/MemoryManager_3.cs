/*
 * Runs the game from deal to deal: GetNewQuestion shows a grid, PressReady hides it and asks for
 * the first card, and Click judges one card at a time. RuzEzAvRules holds the cards, points and
 * streaks, while the board, desk and coach only show what it says. After the last card EndGrid
 * pays, adjusts the clock and schedules the next deal. The flags canPlay and panelClicked tell the
 * phases apart, so a press in the wrong phase does nothing.
 */
namespace Zubi.MiniGames.RuzEzAv;

/// <summary>Ruz Ez Av?: the player memorises a row of likes and dislikes, and enters it card by card against the clock.</summary>
public sealed class MemoryManager_3 : BrainGameManager
{
    private const int RoundSeconds = 60;
    private const int ReviveSeconds = 30;
    private const float BetweenGridsSeconds = 1.5f;
    private const float MarkSeconds = 0.65f;
    private const float MarkScale = 0.6f;
    private const float BeatAfterPauseSeconds = 0.5f;

    private static readonly Word WhichCard = Word.Extra("which-card");

    private static readonly RoundOptions Options = new()
    {
        Restart = RestartKind.Reload,
        ReloadStartDelay = 0.1f,
        Ambience = [Sound.YesOrNoBackGround],
    };

    private readonly CardBoard board;
    private readonly AnswerDesk desk;
    private readonly MemoryCoach coach;
    /// <summary>
    /// False while the cards are memorised and true once they are hidden: PressReady needs it
    /// false, Click needs it true.
    /// </summary>
    private bool panelClicked;
    private float TimeFactorTimer;

    public MemoryManager_3(GameStage stage, CardBoard board, AnswerDesk desk, MemoryCoach coach)
        : base(stage, Options)
    {
        (this.board, this.desk, this.coach) = (board, desk, coach);
        Countdown = new RoundClock(this, ClockKind.RepeatingCall, RoundSeconds, RunOut) { Shown = (float.MinValue, float.MaxValue) };
    }

    public RuzEzAvRules Rules { get; private set; } = new(1);
    public RoundClock Countdown { get; }

    /// <summary>A grid is being memorised or answered.</summary>
    public bool canPlay { get; private set; }

    public override int Score => Rules.point;
    public override int Level => Rules.difficulty;
    protected override bool IsAwaitingAnswer => panelClicked;

    public void PressReady()
    {
        if (!canPlay || paused || panelClicked)
        {
            return;
        }
        panelClicked = true;
        board.HideObjects();
        desk.ShowAnswers(Rules.currentObjShape);
        Sound_Manager.PlaySound(Sound.YesOrNoTab);
        AskNextCard();
    }

    public void Click(CardState clickNumber)
    {
        if (!canPlay || paused || !panelClicked)
        {
            return;
        }
        // Read before Answer, which counts the click and so moves currentClickObj on to the next
        // card.
        var index = Rules.currentClickObj;
        if (Rules.Answer(clickNumber))
        {
            board.Reveal(index, Input.PointerWorldPosition);
            Effects.SpawnTrueTick(board.PlaceOf(index), MarkSeconds).Size *= MarkScale;
            AddAnswer(true, TakeResponseTime());
        }
        else
        {
            board.Reveal(index, from: null);
            Effects.SpawnCrossTick(board.PlaceOf(index), MarkSeconds).Size *= MarkScale;
            AddAnswer(false);
        }
        if (Rules.IsGridAnswered)
        {
            EndGrid();
        }
        else
        {
            AskNextCard();
        }
    }

    protected override void OnCreate() => Node.Add(Countdown);

    protected override void StartRound()
    {
        Rules = new RuzEzAvRules(ReachedLevel);
        Hud.ShowLevel(Level);
        AnalyticsManager.Brain.LevelUp(levelName, Level);
        GetNewQuestion();
        Countdown.Start(RoundSeconds, firstBeatAfter: 0);
    }

    protected override void Revive() => Countdown.Start(ReviveSeconds, firstBeatAfter: 0);

    protected override void OnPauseToggled(bool isPaused)
    {
        if (!isPaused)
        {
            Countdown.Start(firstBeatAfter: BeatAfterPauseSeconds);
        }
    }

    protected override void OnGameOver()
    {
        CancelCalls(GetNewQuestion);
        AnalyticsManager.Brain.LevelUp(levelName, Level);
    }

    // These clocks run through a pause, so that pausing buys no time to memorise.
    protected override void OnLateStep()
    {
        base.OnLateStep();
        // Grows from the deal to the last answer, memorising included, and stands still between
        // grids. CalculatePoint grades the speed by it.
        TimeFactorTimer += canPlay ? Time.Delta : 0;
    }

    private void AskNextCard()
    {
        board.Ask(Rules.currentClickObj);
        coach.Ask(WhichCard, Rules.currentClickObj + 1);
    }

    private void EndGrid()
    {
        // At level 1, three right cards within 3 seconds give 2.2 * (1 * 3 * 10) = 66, and with
        // one of them wrong 2.2 * (1 * 1 * 10) = 22. The points are added inside, so the Score
        // read below already holds them.
        var gain = Rules.CalculatePoint(TimeFactorTimer);
        Hud.ShowGain((int)MathF.Round(gain), Score);
        // A faulty grid gives -2 and the second clean grid in a row gives 10; for 0 the clock is
        // left alone.
        if (Rules.CountGrid() is not 0 and var seconds)
        {
            Countdown.Add(seconds);
            Hud.ClockImage.Node.PunchScale(0.4f, 0.2f);
        }
        coach.Judge(!Rules.falseGame);
        // Closes the answered grid to further clicks, which would ask the rules for a card past
        // its end.
        canPlay = false;
        Delay(BetweenGridsSeconds, GetNewQuestion);
    }

    private void GetNewQuestion()
    {
        // The level has to change before the cards are drawn, since it sets their number and
        // kinds: a rise from 2 to 3 turns three thumb cards into four that may also carry words.
        ShowLevelStep(Rules.GetDifficulty());
        Rules.CreateNewQuestion(Rand.Source);
        board.Deal(Rules.currentObjShape);
        desk.ShowReady();
        coach.AskToRemember();
        Sound_Manager.PlaySound(Sound.YesOrNoNewQuestion);
        (canPlay, panelClicked, TimeFactorTimer) = (true, false, 0);
    }
}
