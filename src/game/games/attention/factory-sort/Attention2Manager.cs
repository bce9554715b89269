/*
 * Runs a round of sorting. CheckGoal compares the chosen side with the side of the front box, and
 * AcceptSort or RejectSort scores it and sends the box off. NextBoxArrived then reopens input, or
 * starts a swap of the bins that reopens it later. The rules hold score, level, combo and swap
 * state, while the factory moves the boxes and bins.
 */
namespace Zubi.MiniGames.FactorySort;

/// <summary>Factory Sort: send each box to the bin that shows its toy. Right sorts in a row raise the pay and win time.</summary>
public sealed class Attention2Manager : BrainGameManager
{
    private const int RoundSeconds = 60;
    private const int ReviveSeconds = 30;
    private const int BonusSeconds = 5;
    private const float QueueSettleSeconds = 0.1f;
    private const float RockSeconds = 0.5f;
    private const float PenaltySeconds = 1;

    private readonly RoundClock clock;
    /// <summary>
    /// Starts at 0, so the first box of a new manager holds toy 0; each later one was drawn when
    /// the box before it was taken.
    /// </summary>
    private int nextToy;
    private bool inputBlock;
    private bool failInputBlock;
    private float _timeCounter;

    public Attention2Manager(GameStage stage, Factory factory)
        : base(stage, new RoundOptions { Restart = RestartKind.Reload, Ambience = [Sound.FactoryChainLoop] })
    {
        Factory = factory;
        clock = new RoundClock(this, ClockKind.RepeatingCall, RoundSeconds, RunOut) { RunsBelowZero = true, Shown = (0, RoundSeconds) };
        stage.World.Child("Controls").Add(new SortingControls(CheckGoal));
    }

    public Factory Factory { get; }
    public FactorySortRules Rules { get; private set; } = new(1);
    /// <summary>
    /// Two separate locks: inputBlock lasts until the next box has arrived and any swap is over,
    /// failInputBlock for a fixed second after a mistake. Input waits for the later of the two.
    /// </summary>
    public bool TakesInput => IsPlaying && !inputBlock && !failInputBlock;

    public override int Score => Rules.point;
    public override int Level => Rules.level;

    /// <summary>The bins trade places, and with them the sides that the kinds belong to.</summary>
    public void SwapToggle()
    {
        (Rules.swapBoxes, inputBlock) = (!Rules.swapBoxes, true);
        // Input opens only when the bins have landed, so nobody sorts by sides that are still
        // changing on screen.
        Factory.Bins.Swap(Rules.swapBoxes).Then(() => inputBlock = false);
    }

    protected override void OnCreate() => Node.Add(clock);

    protected override void StartRound()
    {
        Rules = new FactorySortRules(ReachedLevel);
        // The bins show level 1 from their construction, so only a higher starting level needs
        // showing.
        if (Level > 1)
        {
            ShowNewLevel();
        }
        for (var i = 0; i < Factory.QueueLength; i++)
        {
            Factory.GetNewObject(TakeToy());
        }
        Factory.Front.Grow();
        Delay(QueueSettleSeconds, () => clock.Start(RoundSeconds, firstBeatAfter: 0));
    }

    protected override void Revive() => clock.Start(ReviveSeconds, firstBeatAfter: 0);

    protected override void OnPauseToggled(bool isPaused)
    {
        if (!isPaused)
        {
            clock.Start(firstBeatAfter: 0);
        }
    }

    protected override void OnPlayStep() => _timeCounter += Time.Delta;

    /// <summary>Each toy is drawn one box ahead.</summary>
    private int TakeToy()
    {
        var toy = nextToy;
        nextToy = Rules.DrawToy(Rand.Source);
        return toy;
    }

    private void CheckGoal(Side side)
    {
        if (!TakesInput)
        {
            return;
        }
        // Locks before the box is sent, as its arrival is what unlocks.
        inputBlock = true;
        if (side == Rules.SideOf(Factory.Front.Kind))
        {
            AcceptSort(side);
        }
        else
        {
            RejectSort(side);
        }
        // Comes after the sort has been scored, so the check sees this answer's effect on the
        // rules.
        if (Rules.CheckPointWhenAddNewObject())
        {
            ShowNewLevel();
        }
        AnalyticsManager.Brain.LevelUp(levelName, Level);
    }

    private void AcceptSort(Side side)
    {
        SendFrontBox(side);
        Hud.ShowGain(Rules.CalculatePoint(), Score);
        if (Rules.HasEarnedTime)
        {
            // The cap holds after the next beat has taken its second.
            clock.Add(BonusSeconds, cap: RoundSeconds + 1);
        }
        AddAnswer(true, _timeCounter);
        // Reset only here, so the time reported for a right sort includes any wrong sorts since
        // the previous right one.
        _timeCounter = 0;
    }

    private void RejectSort(Side side)
    {
        Factory.Front.FailAnim();
        // The box rocks for half a second and still goes to the side chosen, wrong or not. The
        // penalty below is counted from the mistake, not from the send.
        Delay(RockSeconds, () => SendFrontBox(side));
        failInputBlock = true;
        Delay(PenaltySeconds, () => failInputBlock = false);
        if (side == Side.Left || Rules.swapBoxes)
        {
            VibrateController.Vibrate();
        }
        Rules.ResetCombo();
        VibratorManager.GeneralInGame.FailureVibration();
        Factory.Machinery.ShowWrong();
        AddAnswer(false);
    }

    private void SendFrontBox(Side side) =>
        Factory.Send(side, TakeToy(), () => Sound_Manager.PlaySound(Sound.FactorySortObjectIsFallingInTheBox), NextBoxArrived);

    private void NextBoxArrived()
    {
        // Must come before the swap check, as SwapToggle sets inputBlock again; the other way
        // round, input would be open while the bins move.
        inputBlock = false;
        if (Rules.CheckSwapCounter())
        {
            SwapToggle();
        }
    }

    private void ShowNewLevel()
    {
        ShowLevelStep(1);
        Factory.Bins.ShowLevel(Level);
    }
}
