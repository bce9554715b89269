/*
 * Runs a timed game of sums. StartRound makes new rules and starts the clock, and AskNext draws a
 * question and shows it in the cockpit. LevelControlByAnswer settles a press and, after a short
 * pause, asks again until the clock stops. A wrong answer costs no points or level, just time.
 * Question is null between an answer and the next question, which keeps a second press from
 * counting.
 */
namespace Zubi.MiniGames.NumberHunter;

/// <summary>Number Hunter: add up the drifting digits, and pick their sum. Ninety seconds.</summary>
public sealed class NumberHuntController : BrainGameManager
{
    private const int _maxTime = 90;
    private const int ReviveSeconds = 30;
    private const float AnswerSeconds = 0.65f;
    private const float CrossScale = 0.75f;
    private const Sound Music = Sound.NumberHunt_SpaceEmptinnes;

    // In pixels from the middle of the screen: under the HUD and above the console.
    private static readonly Box SpawnRange = new(-390, -360, 390, 660);
    /// <summary>
    /// Reaches 50 pixels further to each side than SpawnRange, so digits appear a little inside the
    /// area that they roam.
    /// </summary>
    private static readonly Box DriftRange = new(-440, -360, 440, 660);

    private readonly Cockpit cockpit;
    private readonly RoundClock clock;
    /// <summary>
    /// Play time since the last right answer. A wrong answer does not reset it: wrong after 3 s and
    /// right 4 s later records 7 s.
    /// </summary>
    private float _responseTime;

    public NumberHuntController(GameStage stage, Cockpit cockpit) : base(stage, new RoundOptions { Ambience = [Music] })
    {
        this.cockpit = cockpit;
        clock = new RoundClock(this, ClockKind.AccumulatedSeconds, _maxTime, RunOut);
    }

    /// <summary>
    /// StartRound replaces these rules; until then they let Score and Level be read.
    /// </summary>
    public NumberHuntRules Rules { get; private set; } = new(1);

    /// <summary>Null while there is nothing to answer.</summary>
    public SumQuestion? Question { get; private set; }

    public override int Score => Rules._currentScore;
    public override int Level => Rules._level;

    public void LevelControlByAnswer(int button)
    {
        // Ignores presses outside play and while a verdict is shown. The button must be a valid
        // index into the answers.
        if (!IsPlaying || Question is not { } question)
        {
            return;
        }
        Question = null;
        var isRight = question.Answers[button] == question.Sum;
        cockpit.Settle(question, button);
        if (isRight)
        {
            AcceptAnswer();
        }
        else
        {
            VibratorManager.GeneralInGame.FailureVibration();
            Effects.SpawnCrossTick(Vec2.Zero, AnswerSeconds).Size *= CrossScale;
        }
        Delay(AnswerSeconds, AskNext);
    }

    public override void RestartGame()
    {
        Sound_Manager.StopAllSounds();
        base.RestartGame();
    }

    protected override void OnCreate() => Node.Add(clock);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Uses ReachedLevel because Rules still starts at level 1 here.
        Hud.ShowLevel(ReachedLevel);
    }

    protected override void StartRound()
    {
        // Comes before the HUD calls, since Score and Level read from Rules.
        Rules = new NumberHuntRules(ReachedLevel);
        Hud.ShowScore(Score);
        Hud.ShowLevel(Level);
        ResetGameStage(_maxTime);
    }

    /// <summary>
    /// Keeps Rules, so score and level carry on, with 30 seconds on the clock.
    /// </summary>
    protected override void Revive()
    {
        Sound_Manager.StopSound(Music);
        Sound_Manager.PlaySound(Music, loop: true);
        ResetGameStage(ReviveSeconds);
    }

    protected override void OnPlayStep() => _responseTime += Time.Delta;
    /// <summary>
    /// Hides the digits during a pause, so that it gives no extra time to add them up.
    /// </summary>
    protected override void OnLateStep() => cockpit.ShowsDigits = !paused;
    protected override void OnGameOver() => finalScreen.successRate = Rules.SuccessRate;
    protected override void OnLeaving() => Sound_Manager.StopAllSounds();

    private void ResetGameStage(int seconds)
    {
        // An answer given shortly before may still have its next question pending, which would
        // replace the one asked here.
        CancelCalls(AskNext);
        clock.Start(seconds);
        AskNext();
    }

    private void AskNext()
    {
        // Time may have run out while the last answer was being shown.
        if (clock.IsTicking)
        {
            Question = Rules.CreateRandomNumbersByLevel(Rand.Source);
            cockpit.Show(Question, _ => (SpawnRange, DriftRange), Rand.Source);
        }
    }

    private void AcceptAnswer()
    {
        Sound_Manager.PlaySound(Sound.NumberHunt_Correct);
        Effects.SpawnTrueTick(Vec2.Zero, AnswerSeconds);
        // Raises the level before paying: a right answer at level 1 leads to level 2 and pays 200.
        // Score is read after that, so it includes the gain.
        Hud.ShowGain(Rules.PayForAnswer(), Score);
        ShowLevelStep(1);
        AnalyticsManager.Brain.LevelUp(levelName, Level);
        finalScreen.AddResponseTime(_responseTime);
        _responseTime = 0;
    }
}
