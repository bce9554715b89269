/*
 * Drives a timed round in which meats appear on free grill spots, cook by themselves and are
 * judged when they report back. OnPlayStep creates each meat with a FlipMeatScript, which calls
 * Click on a tap or after burning, and later hands its spot back through AddLocation. Click
 * records the answer in FlipRules, then lets the rules move the level. A new level changes the
 * spawn interval only when CheckLevel next runs, and StartRound calls that once so that the
 * interval is set before the first step.
 */
namespace Zubi.MiniGames.McZubi;

/// <summary>McZubi: meats land on the grill, and the player takes each off between cooked and burnt. Ninety seconds.</summary>
public sealed class FlipManager : BrainGameManager
{
    private const float RoundSeconds = 90;
    private const float ReviveSeconds = 45;
    private const float SizzleVolume = 0.3f;
    private const float CrossSize = 1.8f;

    /// <summary>More than any level's interval, so that the first meat comes at once.</summary>
    private const float FirstSpawnTimer = 2.9f;

    private readonly Grill grill;
    private readonly MascotActor chef;
    private readonly RoundClock clock;
    private List<Vec2> spawnPoints = [];
    private FlipRules rules = new(1);
    private float spawnTimer;

    public FlipManager(GameStage stage, Grill grill, MascotActor chef)
        : base(stage, new RoundOptions { SendsRestartEvent = false })
    {
        (this.grill, this.chef) = (grill, chef);
        clock = new RoundClock(this, ClockKind.Continuous, RoundSeconds, TimeOver) { Format = "00" };
    }

    public override int Score => rules.point;
    public override int Level => rules.level;

    /// <summary>A meat was tapped, or has burnt.</summary>
    /// <param name="time">Seconds since it turned cooked.</param>
    public void Click(FlipMeatStatus status, Node meat, float time)
    {
        // A report that arrives during a pause counts for nothing.
        if (paused)
        {
            return;
        }
        if (status == FlipMeatStatus.cooked)
        {
            Serve(time);
        }
        else
        {
            Waste(status, meat);
        }
        // Comes after the answer is counted, since StepLevel compares those counts. At level 1,
        // three rights and no wrong give a step of 1.
        ShowHeatStep(rules.StepLevel());
    }

    public void AddLocation(Vec2 spot) => spawnPoints.Add(spot);

    protected override void OnCreate() => Node.Add(clock);

    protected override void StartRound()
    {
        // This game reports its first round as a restart too.
        AnalyticsManager.Brain.Restart(levelName);
        Sound_Manager.StopAllSounds();
        Sound_Manager.PlaySound(Sound.Vodu15SpaceEmptiness, loop: true);
        Sound_Manager.PlaySound(Sound.Flip_Loop, loop: true, SizzleVolume);

        grill.Grate.DestroyChildren();
        // All twelve spots are free again. Meats destroyed above do not add theirs a second time,
        // because FlipMeatScript first checks that its node is alive.
        spawnPoints = [.. Grill.Spots];
        spawnTimer = FirstSpawnTimer;
        rules = new FlipRules(ReachedLevel);
        CheckLevel();
        Hud.ShowScore(Score);
        grill.ChangeGaugeValue(Level);
        clock.Start(RoundSeconds);
    }

    /// <summary>
    /// Adds to what is left, so a revive at 0 seconds plays on for 45.
    /// </summary>
    protected override void Revive() => clock.Start(clock.Remaining + ReviveSeconds);

    protected override void OnPlayStep()
    {
        spawnTimer += Time.Delta;
        if (spawnTimer < rules.spawnSpeed)
        {
            return;
        }
        // With all spots taken no meat comes, yet the timer still starts over, so the next try is
        // a full interval later.
        if (spawnPoints.Count > 0)
        {
            var view = new MeatView(grill.Grate, Rand.Pick(MeatType.All), GetEmptyLocation());
            view.Node.Add(new FlipMeatScript(this, view));
        }
        CheckLevel();
        spawnTimer = 0;
    }

    /// <summary>
    /// The spot leaves the free list here, which keeps two meats from sharing it.
    /// </summary>
    private Vec2 GetEmptyLocation() => Rand.Source.Take(spawnPoints);

    private void CheckLevel()
    {
        rules.CheckLevel();
        Hud.ShowLevel(Level);
    }

    private void Serve(float responseTime)
    {
        Sound_Manager.PlaySound(Sound.Flip_Forceps);
        AddAnswer(true, responseTime);
        // Must run before ShowGain, which is given the new Score. The fifth right since the counts
        // were last zeroed lifts the combo, say from 1 to 2, and then earns 40.
        var points = rules.CalculatePoint();
        Hud.ShowGain(points, Score);
        Sound_Manager.PlaySound(Sound.Correct);
        VibratorManager.GeneralInGame.TabVibration();
        chef.React(MascotMood.Happy);
    }

    private void Waste(FlipMeatStatus status, Node meat)
    {
        if (status == FlipMeatStatus.burntOut)
        {
            Sound_Manager.PlaySound(Sound.Flip_BurntOut);
        }

        // Several meats can go wrong at once, and each keeps its own cross.
        Effects.Node.AddSprite(KitArt.Cross, meat.Position, CrossSize).Node.Add(new NopeAnimationScript());
        Sound_Manager.PlaySound(Sound.False);
        AddAnswer(false);
        rules.CountWrong();
        VibratorManager.GeneralInGame.FailureVibration();
        chef.React(MascotMood.Surprised);
    }

    private void ShowHeatStep(int step)
    {
        if (step == 0)
        {
            return;
        }
        grill.ChangeGaugeValue(Level);
        if (step < 0)
        {
            Effects.SpawnLevelDown(Hud.LevelText.Node);
            return;
        }
        AnnounceLevelUp();
        Hud.ShowLevel(Level);
    }

    private void TimeOver()
    {
        Sound_Manager.StopAllSounds();
        RunOut();
    }
}
