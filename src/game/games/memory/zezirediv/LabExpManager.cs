/*
 * Runs a memory round in three phases: the player studies the rockets, presses the mix panel, and
 * then taps the shuffled rockets in their old order. Taps enter through clicked, which starts the
 * mix or hands a rocket's index to Place. The mix animation calls back into mixObjects, and rocket
 * taps count only after that. Place ends a round in LoseRound or WinRound, and both lead to
 * destroyCurrentLevelAndGetNewLevel, which resets the round's state and builds the next one.
 * Spaceport does the showing and ZeziredivRules keeps level and points.
 */
namespace Zubi.MiniGames.Zezirediv;

/// <summary>Zezirediv: memorise which colour of rocket stands on which pad, and put them back in order after a shuffle.</summary>
public sealed class LabExpManager(GameStage stage, Spaceport port) : BrainGameManager(stage, Options)
{
    /// <summary>What the mix panel reports in place of a rocket's index.</summary>
    public const int PanelId = -10;

    private const int StartSeconds = 60;
    private const int MostSeconds = 90;
    private const int BonusSeconds = 10;
    private const int ReviveSeconds = 30;
    private const float SetUpSeconds = 0.5f;
    private const float CrossSeconds = 0.65f;
    private const float WrongPauseSeconds = 0.75f;
    private const float BeforeLaunchSeconds = 1;
    private const float AfterLaunchSeconds = 2;
    private const float LaunchVolume = 0.3f;

    private static readonly RoundOptions Options = new()
    {
        Restart = RestartKind.Reload,
        ReloadStartDelay = 0.1f,
        Ambience = [Sound.LauncpadSpaceEmptiness],
    };

    /// <summary>
    /// The pad for the next tapped rocket, counted from 0. A rocket's index is also its home pad,
    /// so a tap is right when the two are equal.
    /// </summary>
    private int currentClickOrderNumber;
    private bool panelClicked;
    private bool _animationTimeStop;
    /// <summary>
    /// Play time gathered since the last win, handed to PayForRound.
    /// </summary>
    private float timeCount;

    public ZeziredivRules Rules { get; private set; } = new(1);
    public bool inputBlock { get; private set; } = true;

    /// <summary>The round's rockets have been shuffled.</summary>
    public bool mixOneTime { get; private set; }

    /// <summary>The round's rockets, in pad order.</summary>
    public IReadOnlyList<Node> objectsInScene => port.Rockets;

    public override int Score => Rules.point;
    public override int Level => Rules.difficulty;
    protected override bool IsAwaitingAnswer => !inputBlock;

    private RoundClock Countdown => Node.Get<RoundClock>();

    public void clicked(int click)
    {
        if (inputBlock || !IsPlaying)
        {
            return;
        }
        // The panel's id is negative, so it can't be taken for a rocket's index. Rocket taps
        // before the shuffle fall through and do nothing.
        if (click == PanelId)
        {
            StartMix();
        }
        else if (mixOneTime)
        {
            Place(click);
        }
    }

    /// <summary>Every rocket's animation calls this; the first call shuffles them all.</summary>
    public void mixObjects()
    {
        if (!mixOneTime)
        {
            // Set before the slots are drawn, so that the events of the other rockets, which
            // follow in the same mix, don't draw again and move rockets that already have a slot.
            mixOneTime = true;
            port.PutInSlots(ZeziredivRules.DrawSlots(Rand.Source, objectsInScene.Count));
        }
    }

    public void AddTenSec() => Countdown.Add(BonusSeconds, MostSeconds);

    protected override void OnAttach()
    {
        base.OnAttach();
        // The hold covers the time from a round's outcome to the building of the next one, so the
        // cross or the launch costs the player no seconds.
        Node.Add(new RoundClock(this, ClockKind.RepeatingCall, MostSeconds, TimeOut) { IsHeld = () => _animationTimeStop });
        Countdown.Remaining = StartSeconds;
    }

    protected override void StartRound()
    {
        Rules = new ZeziredivRules(ReachedLevel);
        Hud.ShowLevel(Level);
        CreateRound();
        Countdown.Start(StartSeconds, firstBeatAfter: 0);
    }

    protected override void Revive()
    {
        // TimeOut has blocked the input; without this a revived round would take no taps.
        inputBlock = false;
        Countdown.Start(ReviveSeconds);
    }

    protected override void OnPlayStep() => timeCount += Time.Delta;

    private void TimeOut()
    {
        inputBlock = true;
        RunOut();
    }

    private void CreateRound()
    {
        Sound_Manager.PlaySound(Sound.LauncpadSpaceFirstScreenQuestion);
        port.SetUp(Rules.DrawRockets(Rand.Source));
        foreach (var rocket in objectsInScene)
        {
            // MouseClick passes on nothing while its manager is null: neither taps nor the mix
            // event would arrive, and the rockets would never be shuffled.
            rocket.Get<MouseClick>().manager = this;
        }
        inputBlock = true;
        // Taps are dropped for half a second, longer than the old rockets take to pop out and the
        // new ones and the panel to pop in.
        Delay(SetUpSeconds, UnblockInput);
    }

    private void UnblockInput() => inputBlock = false;

    private void StartMix()
    {
        // One mix per round: a second press would play the animation again.
        if (!panelClicked)
        {
            panelClicked = true;
            Sound_Manager.PlaySound(Sound.LauncpadSpaceReadyPressMix);
            port.StartMix();
        }
    }

    private void Place(int rocket)
    {
        // The rocket is sent off before it is judged, so a wrong one is also seen going to the
        // pad. With three rockets, taps on 0, 1, 2 win; taps on 0 and then 2 send rocket 2 to pad
        // 1 and lose.
        var pad = currentClickOrderNumber++;
        port.SendToPad(rocket, pad);
        if (rocket != pad)
        {
            LoseRound();
            return;
        }
        Sound_Manager.PlaySound(Sound.LauncpadRocketPutOnZezirediv);
        if (currentClickOrderNumber == objectsInScene.Count)
        {
            WinRound();
        }
    }

    private void LoseRound()
    {
        // Blocks the taps and holds the clock until the next round. The reset releases the clock,
        // and UnblockInput later the taps.
        inputBlock = _animationTimeStop = true;
        Effects.SpawnCrossTick(Vec2.Zero, CrossSeconds);
        VibratorManager.GeneralInGame.FailureVibration();
        if (Rules.LoseGoal())
        {
            EvaluateDifficulty();
        }
        port.ShowOutcome(isGood: false);
        Delay(WrongPauseSeconds, destroyCurrentLevelAndGetNewLevel);
        AddAnswer(false);
    }

    private void WinRound()
    {
        inputBlock = _animationTimeStop = true;
        Sound_Manager.PlaySound(Sound.Correct);
        VibratorManager.GeneralInGame.TabVibration();
        // Arguments are evaluated from left to right, so Score is read after PayForRound has run.
        // The time may be cleared only after this.
        Hud.ShowGain(Rules.PayForRound(timeCount), Score);
        timeCount = 0;
        AddTenSec();
        Hud.Punch(Hud.GaugeText);
        port.ShowOutcome(isGood: true);
        Run(Launch());
        AddAnswer(true, TakeResponseTime());
    }

    private IEnumerable<Wait> Launch()
    {
        // The next round waits for the whole show: with four rockets 1 second, then 4 * 0.1 for
        // the lift-offs, then 2 more, about 3.4 seconds.
        yield return Wait.Seconds(BeforeLaunchSeconds);
        yield return Wait.For(port.Launch(() =>
        {
            Sound_Manager.PlaySound(Sound.LauncpadRocketLaunchFly, volume: LaunchVolume);
            VibratorManager.GeneralInGame.TabVibration();
        }));
        yield return Wait.Seconds(AfterLaunchSeconds);
        destroyCurrentLevelAndGetNewLevel();
    }

    private void destroyCurrentLevelAndGetNewLevel()
    {
        // All of this must be reset before CreateRound, or the new round would refuse the panel or
        // count its pads from the old place. CreateRound sets inputBlock itself.
        _animationTimeStop = panelClicked = mixOneTime = false;
        currentClickOrderNumber = 0;
        EvaluateDifficulty();
        CreateRound();
    }

    private void EvaluateDifficulty()
    {
        ShowLevelStep(Rules.EvaluateDifficulty());
        AnalyticsManager.Brain.LevelUp(levelName, Level);
    }
}
