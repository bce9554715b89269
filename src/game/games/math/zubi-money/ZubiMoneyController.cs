/*
 * Runs a timed game in which each question is answered by choosing a side. StartRound makes fresh
 * rules, and ResetStage starts the clock and calls CreateMoneys, which draws the heaps and opens
 * the question. Select closes the question, settles the canyon, applies the reward or penalty and
 * runs LevelUpAnimation, which leads back to CreateMoneys while the clock ticks. Question is the
 * gate shared by these steps: input counts only while it is set.
 */
namespace Zubi.MiniGames.ZubiMoney;

/// <summary>Zubi Money: which of two Zubis has more? Right answers win time and wrong ones lose it.</summary>
public sealed class ZubiMoneyController : BrainGameManager
{
    private const int _maxTime = 60;
    private const int RightSeconds = 5;
    private const int WrongSeconds = 10;
    private const int ReviveSeconds = 30;
    private const float AnswerSeconds = 0.65f;
    private const float CrossScale = 0.75f;
    private const float UfoVolume = 0.3f;
    private const float AppearVolume = 0.5f;

    private readonly Canyon canyon;
    private readonly RoundClock clock;
    /// <summary>
    /// Grows on play steps and returns to zero only after a right answer, so a time recorded after
    /// a wrong answer also includes the time spent on that one.
    /// </summary>
    private float _responseTime;
    private bool hasStartedAmbience;

    public ZubiMoneyController(GameStage stage, Canyon canyon) : base(stage, new RoundOptions())
    {
        this.canyon = canyon;
        clock = new RoundClock(this, ClockKind.AccumulatedSeconds, _maxTime, TimeOver);
    }

    /// <summary>
    /// Begins at level 1 so that Score and Level can be read before StartRound puts in rules for
    /// the reached level.
    /// </summary>
    public ZubiMoneyRules Rules { get; private set; } = new(1);

    /// <summary>Null while there is nothing to answer.</summary>
    public Heaps? Question { get; private set; }

    public override int Score => Rules._currentScore;
    public override int Level => Rules._currentLevel;

    public void SelectLeftSide() => Select(isLeft: true);
    public void SelectRightSide() => Select(isLeft: false);

    protected override void OnCreate() => Node.Add(clock);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Uses ReachedLevel because Rules, and with it Level, still stands at 1 before the first
        // round.
        Hud.ShowLevel(ReachedLevel);
    }

    protected override void StartRound()
    {
        if (!hasStartedAmbience)
        {
            hasStartedAmbience = true;
            Sound_Manager.PlaySound(Sound.ZubiMoney_SpaceEmptiness, loop: true);
            Sound_Manager.PlaySound(Sound.ZubiMoney_LevitatingUFO, loop: true, UfoVolume);
        }
        Rules = new ZubiMoneyRules(ReachedLevel);
        Hud.ShowScore(Score);
        Hud.ShowLevel(Level);
        ResetStage(_maxTime);
    }

    /// <summary>
    /// Keeps Rules, so score and level survive; only the clock and the question are renewed, with
    /// 30 seconds instead of 60.
    /// </summary>
    protected override void Revive() => ResetStage(ReviveSeconds);
    protected override void OnPlayStep() => _responseTime += Time.Delta;
    protected override void OnLeaving() => Sound_Manager.StopAllSounds();

    protected override void OnGameOver()
    {
        finalScreen.successRate = Rules.SuccessRate;
        AllowBlinkSounds(false);
    }

    protected override void OnLateStep()
    {
        // Hidden coins cannot be counted while the clock stands still.
        canyon.Left.Coins.Active = canyon.Right.Coins.Active = !paused;
        canyon.Left.Ufo.Enabled = canyon.Right.Ufo.Enabled = IsPlaying;
    }

    private void ResetStage(int seconds)
    {
        // Comes first so that a LevelUpAnimation left from the previous question cannot replace
        // the heaps drawn below.
        StopSequences();
        clock.Start(seconds);
        CreateMoneys();
    }

    private void CreateMoneys()
    {
        Question = Rules.DrawHeaps(Rand.Source);
        canyon.Show(Question, Rand.Source);
        // OnGameOver turns these sounds off, so they are turned on again here for a revived or new
        // round.
        AllowBlinkSounds(true);
        Sound_Manager.PlaySound(Sound.ZubiMoney_Objectsappearing, volume: AppearVolume);
    }

    private void Select(bool isLeft)
    {
        if (!IsPlaying || Question is not { } heaps)
        {
            return;
        }
        // Cleared before anything else happens, so a second press during the animation returns
        // early. The heaps live on in the local variable.
        Question = null;
        canyon.Settle(heaps);
        // Right when both are true or both are false. With 8 on the left and 6 on the right,
        // choosing left compares true with true, and choosing right compares false with true.
        if (isLeft == heaps.IsLeftRicher)
        {
            CorrectAnswer();
        }
        else
        {
            WrongAnswer();
        }
        Hud.Punch(Hud.GaugeText);
        Run(LevelUpAnimation());
    }

    private void CorrectAnswer()
    {
        VibratorManager.GeneralInGame.LevelUp();
        Sound_Manager.PlaySound(Sound.ZubiMoney_CorrectAnswer);
        Effects.SpawnTrueTick(Vec2.Zero, AnswerSeconds);
        // Arguments are evaluated from left to right, so Score already includes the gain. Paying
        // before RaiseLevel rewards the level just answered: level 3 gives 300 points, not 400.
        Hud.ShowGain(Rules.PayForAnswer(), Score);
        finalScreen.AddResponseTime(_responseTime);
        _responseTime = 0;
        if (Rules.RaiseLevel())
        {
            Hud.ShowNewLevel(Level);
            Effects.SpawnLevelUp(Hud.LevelText.Node);
        }
        clock.Add(RightSeconds, cap: _maxTime);
        AnalyticsManager.Brain.LevelUp(levelName, Level);
    }

    private void WrongAnswer()
    {
        VibratorManager.GeneralInGame.FailureVibration();
        Effects.SpawnCrossTick(Vec2.Zero, AnswerSeconds).Size *= CrossScale;
        clock.Add(-WrongSeconds);
        // The penalty can use up the time, for example with 8 seconds left, so the clock is
        // checked at once.
        clock.CheckTimeOut();
    }

    private IEnumerable<Wait> LevelUpAnimation()
    {
        yield return Wait.Seconds(ZubiMoneyMoney.ScaleSeconds);
        Hud.ClockImage.Colour = VibratorManager.Timer.defaultColor;
        // The two waits add up to AnswerSeconds: 0.25 for the coins to shrink, then 0.4 more, 0.65
        // in all.
        yield return Wait.Seconds(AnswerSeconds - ZubiMoneyMoney.ScaleSeconds);
        // A clock that has run out gets no new heaps, which leaves Question null and both sides
        // without effect.
        if (clock.IsTicking)
        {
            CreateMoneys();
        }
    }

    private void TimeOver()
    {
        Sound_Manager.StopSound(Sound.ZubiMoney_SpaceEmptiness);
        Sound_Manager.StopSound(Sound.ZubiMoney_LevitatingUFO);
        RunOut();
    }

    private void AllowBlinkSounds(bool areAllowed) => Array.ForEach(canyon.Sides, side => side.Zubi._canPlayEyeBlinkSound = areAllowed);
}
