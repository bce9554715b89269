/*
 * Runs the rounds by linking tube input, the clock, the score and the levels. Pressing a tube
 * moves planets on the pad, and releasing it checks whether that tube can launch. Each launch
 * scores and adds time, and the last one of a level loads the next after a pause. The score and
 * the planet count grow over the whole round, while completedTubeCount starts again with each
 * level.
 */
namespace Zubi.MiniGames.PlanetSort;

/// <summary>Planet Sort: fill each rocket with one colour, against a clock. A game that is left goes straight into the profile.</summary>
public sealed class Logic3Manager : BrainGameManager, IRestartsWithoutCommit
{
    private const int FullSeconds = 90;
    private const int SecondsPerTube = 10;
    private const int ReviveSeconds = 30;
    private const float ClearSeconds = 3;

    private static readonly RoundOptions Options = new()
    {
        WaitsForLoadingScreen = false,
        CommitsOnLeaving = false,
        Ambience = [Sound.ColorMazeSpaceEmptinnes],
    };

    private readonly Button skipButton;
    private PlanetSortLevel _currentLevel = PlanetSortLevel.Of(1);
    private int inGameScore;
    private int completedTubeCount;
    private int totalObjectCount;
    private int moves;
    private int lastVibratedSecond = -1;

    public Logic3Manager(GameStage stage, LaunchPad pad, Button skipButton)
        : base(stage, Options)
    {
        (Pad, this.skipButton) = (pad, skipButton);
        Countdown = new RoundClock(this, ClockKind.Continuous, FullSeconds, RunOut);
        skipButton.Clicked += SkipButton;
        // Has to be in place before the first CreateTubes, or those tubes would get no handlers.
        pad.TubeAdded += AddAttributesToTube;
    }

    public LaunchPad Pad { get; }
    public RoundClock Countdown { get; }

    public override int Score => inGameScore;
    public override int Level => _currentLevel.Number;

    protected override bool IsAwaitingAnswer => IsPlaying;

    public override void RestartGame()
    {
        // The score is saved first, because starting the round again sets it to zero.
        CommitScoreOnRestart();
        RestartTheGameNoCommit();
    }

    public void RestartTheGameNoCommit() => base.RestartGame();

    /// <summary>Lowers the success rate. No action counts as a move, so every finished game is rated 1.</summary>
    public void AddMovement() => moves++;

    /// <summary>A silent countdown: one buzz as the clock reaches each of 9, 2, 1 and 0.</summary>
    public void CheckTimeToVibrate()
    {
        // The cast drops the fraction, so 9.99 already counts as 9. Remembering the last second
        // limits this to one buzz however often it is called, but time gained later lets the same
        // second buzz again.
        var second = (int)Countdown.Remaining;
        if (second != lastVibratedSecond && second is 9 or 2 or 1 or 0)
        {
            VibratorManager.GeneralInGame.LastSecondsVibration();
        }
        lastVibratedSecond = second;
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        Node.Add(Countdown);
    }

    protected override void StartRound()
    {
        (inGameScore, totalObjectCount, moves) = (0, 0, 0);
        Hud.ShowScore(Score);
        Countdown.Start(FullSeconds);
        InitializeGame(ReachedLevel);
    }

    /// <summary>
    /// Only the clock is set again; the score, level and planets stay as they were.
    /// </summary>
    protected override void Revive() => Countdown.Start(ReviveSeconds);

    /// <summary>
    /// Up to half a move for each planet still rates 1: with 100 planets, 50 moves give 1.2 - 0.2 =
    /// 1, and 100 moves give 0.8.
    /// </summary>
    protected override void OnGameOver() => finalScreen.successRate = MathF.Min(1, 1.2f - 0.4f * moves / totalObjectCount);
    protected override void OnLeaving() => CommitScoreOnRestart();

    private void CommitScoreOnRestart()
    {
        // Skips a round that has not begun or is already over, so restarting or leaving from there
        // saves nothing here.
        if (!IsStarted || IsOver)
        {
            return;
        }
        var profile = ProfileManager.Instance;
        var round = new BrainGameScore { FinalScore = Score, ReachedMaxLevel = Level, dateTime = Clock.Now.Ticks };
        // The record is read before the call, so the score is compared with the earlier best and a
        // tie is no high score.
        profile.AddBrainScoreToProfile(levelName, round, isHighScore: Score > profile.GetHighScoreForBrainTest(levelName));
    }

    private void InitializeGame(int level)
    {
        (_currentLevel, completedTubeCount) = (PlanetSortLevel.Of(level), 0);
        // Added up rather than replaced, as the success rate covers all levels of the round.
        totalObjectCount += _currentLevel.Balls;
        Hud.ShowLevel(level);
        Pad.CreateTubes(_currentLevel, _currentLevel.Deal(Rand.Source, sorted =>
        {
            Log.Debug($"Tube {sorted + 1}: all balls same color");
            Log.Debug("Level same color olduğu için sıfırlandı.");
        }));
        // The extra tube can be had once a level; SkipButton hides the button after use.
        skipButton.Node.Active = true;
    }

    private void SkipButton()
    {
        if (IsPlaying)
        {
            Pad.AddExtraTube(_currentLevel);
            skipButton.Node.Active = false;
            VibratorManager.GeneralInGame.TabVibration();
        }
    }

    private void AddAttributesToTube(Logic3Tube tube)
    {
        tube.Pressed += () =>
        {
            if (IsPlaying && Pad.Press(tube) is { } sound)
            {
                Sound_Manager.PlaySound(sound);
            }
        };
        // Judged on release, after the press has moved the planet, so the tube that has just
        // received its last planet is the one tested.
        tube.Released += () =>
        {
            if (IsPlaying && Pad.LaunchIfSorted(tube))
            {
                FinishTube();
            }
        };
    }

    private void FinishTube()
    {
        AddScore();
        Sound_Manager.PlaySound(Sound.ColorMazeLidIsClosing);
        Sound_Manager.PlaySound(Sound.ColorMazeRocketFly);
        VibratorManager.GeneralInGame.LevelUp();
        // Counts launched tubes against the level's colours, not its tubes, since empty ones never
        // launch. Time is capped: with 85 seconds left, the 10 earned bring only 5.
        if (++completedTubeCount < _currentLevel.Colours)
        {
            Countdown.Add(SecondsPerTube, cap: FullSeconds);
            return;
        }
        // The last tube refills the clock completely, whatever was left. It is not stopped for the
        // pause that follows.
        Countdown.Add(FullSeconds, cap: FullSeconds);
        Hud.Punch(Hud.GaugeText);
        Effects.SpawnTrueTick(Vec2.Zero, destroyTime: 2).Size *= 1.5f;
        Delay(ClearSeconds, LoadNewLevel);
    }

    private void AddScore()
    {
        inGameScore += _currentLevel.PointsPerTube;
        Hud.ShowGain(_currentLevel.PointsPerTube, Score);
        finalScreen.AddResponseTime(TakeResponseTime());
    }

    private void LoadNewLevel()
    {
        // This changes Level, so the analytics call below reports the level just reached.
        InitializeGame(Level + 1);
        ShowLevelStep(1);
        AnalyticsManager.Brain.LevelUp(levelName, Level);
    }
}
