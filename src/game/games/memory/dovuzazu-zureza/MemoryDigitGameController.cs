/*
 * Runs the rounds of a number-memory game. StartRound creates fresh rules and starts the Deal
 * sequence, which lays out the cards, shows them, masks them and only then opens them to taps.
 * OnClick passes a tap to the rules: CorrectAnswer asks for the next number or, once the deal is
 * complete, deals again, while WrongAnswer goes through StageOver to a new deal, the revive offer
 * or the end. Rules holds score, level and lives, and _isCreating marks the time when a deal is
 * under way.
 */
namespace Zubi.MiniGames.DovuzazuZureza;

/// <summary>Dovuzazu Zureza: numbered cards appear and turn over, and the player taps them in ascending order. Three lives.</summary>
public sealed class MemoryDigitGameController(GameStage stage, Constellation sky, MemoryCoach coach)
    : BrainGameManager(
        stage, new RoundOptions { SendsRestartEvent = false, RestartRenewsRevive = false, Ambience = [Sound.Digit_BackGround] })
{
    private const float StartDelaySeconds = 1;
    private const float FirstCardOfVisitSeconds = 1;
    private const float BetweenCardsSeconds = 0.75f;
    private const float ShowingSeconds = 3;
    private const float GlimpseSeconds = 1;
    private const float LingerSeconds = 1;
    private const float ClearSeconds = 0.1f;
    private const float ReviveOfferSeconds = 0.7f;
    private const float CrossScale = 0.7f;

    private static readonly Word WhereIs = Word.Extra("where-is-number");

    // The wait before a deal's first card: 1 second for the first deal through CreateGameNew, 0.75
    // for later ones, even after a restart.
    private float _spawnBetweenTime = FirstCardOfVisitSeconds;
    private float _responseTime;

    public DigitRules Rules { get; private set; } = new(1);

    /// <summary>A deal is being laid out or shown.</summary>
    public bool _isCreating { get; private set; }

    public override int Score => Rules._currentScore;
    public override int Level => Rules._currentLevel;

    public static void DestroyGOWithDelay(Node node, float delay)
    {
        node.Scale *= 2;
        node.Destroy(delay);
    }

    public void OnClick(MemoryDigitGameNumber card)
    {
        // Cards carry their press hook from the moment they appear, so this check is what ignores
        // taps until Deal opens them.
        if (paused || !card._clickable)
        {
            return;
        }
        card.CloseClickable();
        TurnUp(card);
        // Taken before CheckDesk runs, so the gain shown is the rate that held when the card was
        // tapped.
        var increase = Rules.PointsPerCard;
        if (Rules.CheckDesk(card._myNumber))
        {
            CorrectAnswer(card, increase);
        }
        else
        {
            WrongAnswer(card);
        }
    }

    /// <summary>Deals the level anew at a pace of the caller's choosing, with only a glimpse of the full deal.</summary>
    public void CreateGameByLevel(float startDelay, float betweenCards)
    {
        // A running deal must stop first, or it would go on adding its cards to the new one.
        StopSequences();
        sky.DestroyCurrentNumbers(0);
        Run(Deal(startDelay, firstCard: 0, betweenCards, GlimpseSeconds));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ResetGame();
    }

    protected override void StartRound()
    {
        ResetGame();
        Redeal(ClearSeconds);
    }

    protected override void Revive()
    {
        // Keeps the same rules object, so score and level carry on and only the life count is set.
        Hud.ShowLives(Rules._currentLifePoint = 1);
        Redeal(ClearSeconds);
    }

    // Stands still during a deal. Only a completed deal sets it back to zero, so time spent on a
    // failed one counts towards the next.
    protected override void OnPlayStep() => _responseTime += _isCreating ? 0 : Time.Delta;
    protected override void OnPauseToggled(bool isPaused) => sky.ChangePause(isPaused);
    protected override void OnGameOver() => finalScreen.successRate = Rules.SuccessRate(revived);

    private static void TurnUp(MemoryDigitGameNumber card)
    {
        card.CloseMask();
        Sound_Manager.PlaySound(Sound.Digit_Flip);
    }

    private void ResetGame()
    {
        Rules = new DigitRules(ReachedLevel);
        Hud.ShowLevel(Level);
        Hud.ShowScore(Score);
        Hud.ShowLives(Rules._currentLifePoint);
    }

    private void Redeal(float clearAfterSeconds)
    {
        sky.ChangePause(false);
        // Clearing and dealing start together: the old cards are given at most 1 second, while the
        // next card comes after at least 1 + 0.75 = 1.75 seconds.
        sky.DestroyCurrentNumbers(clearAfterSeconds);
        CreateGameNew();
    }

    private void CreateGameNew()
    {
        Run(Deal(StartDelaySeconds, _spawnBetweenTime, BetweenCardsSeconds, ShowingSeconds));
        _spawnBetweenTime = BetweenCardsSeconds;
    }

    /// <summary>Each argument is the seconds of one wait.</summary>
    private IEnumerable<Wait> Deal(float startDelay, float firstCard, float betweenCards, float showing)
    {
        var places = Rules.Deal(Rand.Source);
        _isCreating = true;
        yield return Wait.For(PlayTime(startDelay));
        coach.AskToRemember();
        foreach (var (index, place) in places.Index())
        {
            yield return Wait.For(PlayTime(index == 0 ? firstCard : betweenCards));
            var card = sky.SpawnNumbers(place);
            card.Node.With(new BoxCollider(), new Hooks { Pressed = () => OnClick(card) });
            Sound_Manager.PlaySound(Sound.Digit_Flip);
        }
        yield return Wait.For(PlayTime(showing));
        foreach (var card in sky.Cards)
        {
            card.ShowMask();
            card.OpenClickable();
        }
        _isCreating = false;
        coach.Ask(WhereIs, Rules._currentDesk);
        Sound_Manager.PlaySound(Sound.Digit_Flip);
    }

    /// <summary>A wait that stands still during a pause.</summary>
    private IEnumerable<Wait> PlayTime(float seconds)
    {
        // Counts frames instead of seconds, and a paused frame takes nothing off. At 60 ticks a
        // second, 0.75 seconds would be 45 frames; 0 seconds waits for no frame at all.
        for (var ticks = (int)MathF.Round(seconds * Time.TicksPerSecond); ticks > 0; ticks -= paused ? 0 : 1)
        {
            yield return Wait.Frame;
        }
    }

    private void CorrectAnswer(MemoryDigitGameNumber card, int increase)
    {
        sky.Join(card);
        Hud.ShowGain(increase, Score);
        VibratorManager.GeneralInGame.LevelUp();
        if (!Rules.IsDealComplete)
        {
            coach.Ask(WhereIs, Rules._currentDesk);
            return;
        }
        if (Rules.RaiseLevel())
        {
            Hud.ShowNewLevel(Level);
            Effects.SpawnLevelUp(Hud.LevelText.Node);
        }
        finalScreen.AddResponseTime(_responseTime);
        _responseTime = 0;
        Effects.SpawnTrueTick(Vec2.Zero);
        AnalyticsManager.Brain.LevelUp(levelName, Level);
        coach.Judge(isRight: true);
        Redeal(LingerSeconds);
    }

    private void WrongAnswer(MemoryDigitGameNumber tapped)
    {
        // Closes the whole deal, so that no further tap can count while the old cards linger.
        foreach (var card in sky.Cards)
        {
            card.CloseClickable();
        }
        tapped.Ring(Theme.Wrong);
        VibratorManager.GeneralInGame.FailureVibration();
        Effects.SpawnCrossTick(Vec2.Zero).Size *= CrossScale;
        coach.Judge(isRight: false);
        StageOver();
    }

    private void StageOver()
    {
        Hud.ShowLives(Rules._currentLifePoint);
        var hasLives = Rules._currentLifePoint > 0;
        // The first time lives run out, the revive offer comes without giving away the expected
        // card.
        if (!hasLives && !revived)
        {
            Delay(ReviveOfferSeconds, RunOut);
            return;
        }
        // _currentDesk is the number asked for, so this relies on Cards being in ascending order
        // from 1: number 3 sits at index 2.
        var expected = sky.Cards[Rules._currentDesk - 1];
        expected.Ring(Theme.Right);
        TurnUp(expected);
        if (hasLives)
        {
            Redeal(LingerSeconds);
            return;
        }
        sky.DestroyCurrentNumbers(ClearSeconds);
        GameOver();
    }
}
