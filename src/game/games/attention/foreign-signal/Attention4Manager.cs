/*
 * Runs a round against the clock. StartRound makes fresh rules and starts the clock, and
 * StartUpGame draws a puzzle and hands it to the cockpit with CheckGoal as the handler for
 * released buttons. CheckGoal compares the key with Signal, goes to OnTrue or OnFalse, and then
 * asks for the next puzzle, which closes the loop. Score and level live in the rules, so they
 * start over with each StartRound but outlast a Revive.
 */
namespace Zubi.MiniGames.ForeignSignal;

/// <summary>Foreign Signal: press the one button that the UFO's password names. A wrong one costs time.</summary>
public sealed class Attention4Manager : BrainGameManager
{
    private const int RoundSeconds = 90;
    private const int ReviveSeconds = 30;
    private const int PenaltySeconds = 4;
    private const float MarkSeconds = 0.65f;
    private const int FirstLevelWithBanner = 3;

    private readonly RoundClock clock;
    /// <summary>
    /// Lets Score and Level be read before the first round; StartRound replaces it.
    /// </summary>
    private ForeignSignalRules rules = new(1);

    public Attention4Manager(GameStage stage, Cockpit cockpit)
        : base(stage, new RoundOptions { Restart = RestartKind.Reload, Ambience = [Sound.ForeignSignalSpaceEmptiness] })
    {
        Cockpit = cockpit;
        clock = new RoundClock(this, ClockKind.Continuous, RoundSeconds, RunOut);
    }

    public Cockpit Cockpit { get; }

    /// <summary>Null between an answer and the next puzzle.</summary>
    public Signal? Signal { get; private set; }

    public override int Score => rules._inGameScore;
    public override int Level => rules._levelNumber;
    protected override bool IsAwaitingAnswer => IsStarted;

    public void startFuncWithoutMusic()
    {
        StartGame();
        Sound_Manager.StopSound(Sound.ForeignSignalSpaceEmptiness);
    }

    protected override void OnCreate() => Node.Add(clock);

    protected override void StartRound()
    {
        rules = new ForeignSignalRules(ReachedLevel);
        Hud.ShowLevel(Level);
        clock.Start(RoundSeconds);
        StartUpGame();
    }

    protected override void Revive() => clock.Start(ReviveSeconds);

    private void StartUpGame()
    {
        var puzzle = rules.DrawPuzzle(Rand.Source);
        Signal = puzzle.Signal;
        Cockpit.Show(puzzle, CheckGoal);
    }

    private void CheckGoal(SignalKey key)
    {
        if (paused || Signal is not { } signal)
        {
            return;
        }
        Sound_Manager.PlaySound(Sound.ForeignSignalButtonPressing);
        var responseTime = TakeResponseTime();

        if (signal.Names(key))
        {
            OnTrue(signal, responseTime);
        }
        else
        {
            OnFalse();
        }
        // With no signal, CheckGoal ignores further releases until the next puzzle. That puzzle
        // goes through Delay because Show destroys the buttons, and this call comes from the
        // OnRelease of one of them.
        Signal = null;
        Delay(0, StartUpGame);
    }

    private void OnTrue(Signal signal, float responseTime)
    {
        // Read before PayForAnswer, which may raise the level.
        var levelBefore = Level;
        AddAnswer(true, responseTime);
        // Arguments are evaluated from left to right, so Score already includes the award.
        Hud.ShowGain(rules.PayForAnswer(), Score);
        Effects.SpawnTrueTick(Vec2.Zero, MarkSeconds);
        VibratorManager.GeneralInGame.TabVibration();
        Hud.ShowLevel(Level);
        // A right answer on level 1 or 2 raises the level. Going from 2 to 3 gives both this punch
        // and the banner below.
        if (levelBefore < FirstLevelWithBanner)
        {
            Hud.Punch(Hud.LevelText);
        }
        if (Level > levelBefore && Level >= FirstLevelWithBanner)
        {
            Effects.SpawnLevelUp(Hud.LevelText.Node);
        }
        if (signal is not { NamesSide: true, NamesColour: true })
        {
            AnalyticsManager.Brain.LevelUp(levelName, Level);
        }
    }

    /// <summary>
    /// Does not touch the rules, so a wrong answer costs time but neither points nor progress
    /// towards the next level.
    /// </summary>
    private void OnFalse()
    {
        Effects.SpawnCrossTick(Vec2.Zero, MarkSeconds);
        VibratorManager.GeneralInGame.FailureVibration();
        clock.Add(-PenaltySeconds);
        Hud.Punch(Hud.GaugeText);
        AddAnswer(false);
    }
}
