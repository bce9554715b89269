/*
 * Runs the rounds of the game between the rules, the cart, the sign and the mascot. GridCreator
 * loads a grid and starts FlipClose, which closes the boxes after the time to memorise and asks
 * the first question. From then on Click has Rules judge each filled box: a right one leads to the
 * next question or, when the grid is solved, to a new grid, and a wrong one to a closed box and
 * perhaps the end of the game. ClickBlock and started decide what a click may do.
 */
namespace Zubi.MiniGames.ZodarOvud;

/// <summary>Zodar Ovud: boxes of animals and fruits close, and the player finds them again by type, colour or name. Three lives.</summary>
public sealed class MemoryManager_4(GameStage stage, Cart cart, QuestionSign sign, MemoryCoach zubi)
    : BrainGameManager(stage, new RoundOptions { Restart = RestartKind.Reload, Ambience = [Sound.FarmVillageRoutineSounds] })
{
    private const int flipTime = 5;
    private const float FlipStepSeconds = 0.02f;
    private const float LeaveStepSeconds = 0.01f;
    private const float BlockSeconds = 0.5f;
    private const float PeekSeconds = 1;
    private const float OpenAllAfterSeconds = 0.5f;
    private const float UnloadAfterSeconds = 1.5f;
    private const float NextGridAfterSeconds = 2.5f;

    private static readonly Word WhichBox = Word.Extra("which-box");
    private static readonly Word EmptyBox = Word.Extra("empty-box");

    public ZodarOvudRules Rules { get; private set; } = new(1);
    public bool ClickBlock { get; private set; } = true;

    /// <summary>The boxes have closed, and the questions have begun.</summary>
    public bool started { get; private set; }

    public override int Score => Rules.point;
    public override int Level => Rules.difficulty;
    protected override bool IsAwaitingAnswer => !ClickBlock;

    // Before started, a filled box only makes its sound, since there is no question to judge it
    // by. An empty box is never judged: it opens for a second and closes again.
    public void Click(Memory4Script box)
    {
        if (box.objectSolved || paused || ClickBlock)
        {
            return;
        }
        box.PlayFlipSound();
        // This timer also lifts the block that FalseClick sets, so a wrong pick holds up further
        // clicks for at most 0.5 s, while its box stays open for 1 s.
        Delay(BlockSeconds, UnBlockClick);
        if (box.Content is not { } kind)
        {
            box.ForcedOpen();
            CloseSoon(box);
            if (started && !Rules.IsGridSolved)
            {
                zubi.Remark(EmptyBox, MascotMood.Surprised);
            }
        }
        else if (started)
        {
            box.FlipToggle(true);
            if (Rules.Open(kind))
            {
                TrueClick(box);
            }
            else
            {
                FalseClick(box);
            }
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Hud.ShowLives(Rules.livesInt);
    }

    protected override void StartRound()
    {
        Rules = new ZodarOvudRules(ReachedLevel);
        GridCreator();
    }

    // Adds the life before showing it, so the display has the new count.
    protected override void Revive() => Hud.ShowLives(++Rules.livesInt);

    protected override void OnGameOver()
    {
        Hud.Canvas.Active = false;
        finalScreen.successRate = Rules.SuccessRate;
    }

    private void GridCreator()
    {
        // Read before CreateGrid, which may change the difficulty. StartRound has replaced Rules
        // by then, so beginning at a higher reached level is not announced as a rise.
        var levelBefore = Level;
        started = false;
        Rules.CreateGrid(Rand.Source);
        Hud.ShowLevel(Level);
        if (Level != levelBefore)
        {
            AnnounceLevelUp();
            Hud.Punch(Hud.LevelText);
        }
        cart.Load(Rules.Boxes, Rules.Columns);
        // Load makes new boxes for each grid, so each needs its own hook again.
        foreach (var box in cart.Boxes)
        {
            box.Node.Add(new Hooks { Pressed = () => Click(box) });
        }
        sign.AskToMemorise(flipTime);
        zubi.AskToRemember();
        Sound_Manager.PlaySound(Sound.FarmBoxComing);
        Run(FlipClose());
    }

    private IEnumerable<Wait> FlipClose()
    {
        yield return Wait.Seconds(flipTime);
        Sound_Manager.PlaySound(Sound.FarmBoxFlippingClose);
        UnBlockClick();
        yield return Wait.For(cart.Sweep(FlipStepSeconds, box => box.FlipToggle(false)));
        CreateQuestion();
        // Set last, because Click hands boxes to Rules as soon as this is true, and a question
        // must be there by then.
        started = true;
    }

    private void CreateQuestion()
    {
        Rules.CreateQuestion(Rand.Source);
        sign.Ask(Rules.Question);
        zubi.Ask(WhichBox);
    }

    private void TrueClick(Memory4Script box)
    {
        // Marks the box first: later clicks skip it, and a CloseSoon timer still running from an
        // earlier wrong pick leaves it open.
        box.objectSolved = true;
        VibratorManager.GeneralInGame.TabVibration();
        Sound_Manager.PlaySound(Sound.Correct);
        Hud.ShowGain(Rules.PointsPerAnswer, Score);
        finalScreen.AddResponseTime(TakeResponseTime());
        if (Rules.IsGridSolved)
        {
            ThisGridSolvedGetNewOne();
            return;
        }
        CreateQuestion();
        zubi.React(MascotMood.Happy);
    }

    // Only reads the lives, so Rules.Open must have been called before this.
    private void FalseClick(Memory4Script box)
    {
        ClickBlock = true;
        CloseSoon(box);
        VibratorManager.GeneralInGame.FailureVibration();
        VibrateController.Vibrate();
        Effects.SpawnCrossTick(box.Node.Position);
        zubi.Remark(MemoryCoach.Oops, MascotMood.Sad);
        Hud.Punch(Hud.ScoreText);
        Hud.ShowLives(Rules.livesInt);
        if (Rules.livesInt <= 0)
        {
            RunOut();
        }
    }

    private void CloseSoon(Memory4Script box) => box.Delay(PeekSeconds, () =>
    {
        // It may have become the answer, and been found, while it stood open.
        if (!box.objectSolved)
        {
            box.ForcedClose();
            UnBlockClick();
        }
    });

    private void UnBlockClick() => ClickBlock = false;

    // The three delays all start now, so their constants must stay in order. With 12 boxes the
    // last starts to open at 0.5 + 11 * 0.02 = 0.72 s and is open by about 1.08 s, before the
    // boxes leave at 1.5 s and the next grid comes at 2.5 s.
    private void ThisGridSolvedGetNewOne()
    {
        Effects.SpawnTrueTick(Vec2.Zero);
        sign.Praise();
        zubi.Judge(isRight: true);
        Delay(OpenAllAfterSeconds, () => Run(cart.Sweep(FlipStepSeconds, box => box.ForcedOpen())));
        Delay(UnloadAfterSeconds, () => Run(DestroyObjects()));
        Delay(NextGridAfterSeconds, GridCreator);
    }

    private IEnumerable<Wait> DestroyObjects()
    {
        yield return Wait.For(cart.Sweep(LeaveStepSeconds, box => box.SlideAway()));
        Sound_Manager.PlaySound(Sound.FarmBoxComing);
    }
}
