/*
 * Runs the rounds of odd-one-out. CreateGame draws a crowd from the rules and hands it to the
 * square, then a tap or a swipe ends in Answer, which branches to WinState or LoseState. Both
 * branches wait, let the square clear, and come back to CreateGame. The inputBlock flag shuts out
 * further answers from one answer until just after the next crowd is gathered.
 */
namespace Zubi.MiniGames.Game2984;

/// <summary>2984: find the odd alien in the crowd, and tap it or swipe the way that it faces.</summary>
public sealed class Attention3Manager : BrainGameManager
{
    private const int RoundSeconds = 90;
    private const int ReviveSeconds = 45;
    private const float ArrestSeconds = 1;
    private const float ExposeSeconds = 0.5f;
    private const float ClearSeconds = 0.3f;
    private const float OpenSeconds = 0.2f;
    private const float CrossScale = 0.7f;

    private readonly RoundClock clock;
    private Game2984Rules rules = new(1);

    public Attention3Manager(GameStage stage, Square square)
        : base(stage, new RoundOptions { Restart = RestartKind.Reload })
    {
        Square = square;
        clock = new RoundClock(this, ClockKind.RepeatingCall, RoundSeconds, RunOut);
        // The screen polls this, so its broadcast follows the state of play without the manager
        // having to start or stop it.
        square.Screen.IsOnAir = () => IsPlaying;
        stage.World.Child("Swipes").Add(new SwipeReader(CheckGoal));
    }

    public Square Square { get; }
    public bool inputBlock { get; private set; } = true;

    public override int Score => rules.point;
    public override int Level => rules.level;
    protected override bool IsAwaitingAnswer => !inputBlock;

    protected override void OnCreate() => Node.Add(clock);

    protected override void StartRound()
    {
        // New rules put the points back to 0 but start from the level already reached; Revive
        // leaves the rules alone, so score and level carry on.
        rules = new Game2984Rules(ReachedLevel);
        PlayBgSounds();
        Hud.ShowLevel(Level);
        CreateGame();
        clock.Start(RoundSeconds, firstBeatAfter: 0);
    }

    protected override void Revive() => clock.Start(ReviveSeconds, firstBeatAfter: 0);

    protected override void OnPauseToggled(bool isPaused)
    {
        if (!isPaused)
        {
            PlayBgSounds();
            clock.Start(firstBeatAfter: 0);
        }
    }

    private static void PlayBgSounds()
    {
        Sound_Manager.StopAllSounds();
        Sound_Manager.PlaySound(Sound.Att2984CrowdedCityBG1, loop: true);
    }

    private void CreateGame()
    {
        // Levels up before drawing, so the new crowd already has the new size: after the tenth
        // answer at level 1, the next crowd has 4 aliens, not 3.
        if (rules.CalculateLevel())
        {
            Hud.ShowNewLevel(Level);
            AnnounceLevelUp();
        }
        var crowd = rules.DrawCrowd(Rand.Source);
        Square.Gather(crowd, Rand.Source.Shuffled(Square.Locations(crowd.Length)), TapAnswer);
        // A wrong answer thus locks input for about 0.5 + 0.3 + 0.2 = 1 second, a right one for
        // 1.5.
        Delay(OpenSeconds, () => inputBlock = false);
    }

    /// <summary>A touch on an alien answers at once, before any swipe: a plain one shows that it was the one taken.</summary>
    private void TapAnswer(Attention3ObjectScript alien)
    {
        // Must run before Answer, which sets inputBlock. It repeats Answer's guards so that an
        // ignored tap reddens nothing.
        if (!alien.isGoalObject && !inputBlock && !paused)
        {
            alien.Picked();
        }
        Answer(alien.isGoalObject);
    }

    /// <summary>
    /// An empty crowd gives false. Drawn aliens face only left or right, so a swipe up or down
    /// counts as wrong.
    /// </summary>
    private void CheckGoal(Side movedSide) => Answer(Square.Crowd is [.., var odd] && odd.Alien.Facing == movedSide);

    private void Answer(bool isRight)
    {
        if (inputBlock || paused)
        {
            return;
        }
        // Locks before the outcome is shown, so that a swipe following on from the same touch is
        // not counted as a second answer.
        inputBlock = true;
        rules.CountAnswer();
        if (isRight)
        {
            WinState();
        }
        else
        {
            LoseState();
        }
    }

    private void WinState()
    {
        VibratorManager.GeneralInGame.LevelUp();
        Effects.SpawnTrueTick(Vec2.Zero);
        Hud.ShowGain(rules.AddPoint(), Score);
        Square.Arrest();
        Delay(ArrestSeconds, DestroyAndCreateNewGame);
        Sound_Manager.PlaySound(Sound.Att2984CorrectSound);
        AddAnswer(true, TakeResponseTime());
    }

    private void LoseState()
    {
        VibratorManager.GeneralInGame.FailureVibration();
        Effects.SpawnCrossTick(Vec2.Zero).Size *= CrossScale;
        Square.Expose();
        Delay(ExposeSeconds, DestroyAndCreateNewGame);
        VibrateController.Vibrate();
        Sound_Manager.PlaySound(Sound.Att2984FalseSound);
        AddAnswer(false);
    }

    private void DestroyAndCreateNewGame()
    {
        Square.Disperse();
        Delay(ClearSeconds, CreateGame);
    }
}
