/*
 * Runs the twins game from the start of a round to its time-out. A tapped UFO highlights itself
 * and calls CheckObjects, which compares the second one chosen with the first, and the pair is
 * either paid and removed or deselected. When no UFO is left, the level rises and a new set
 * appears while the clock runs on. One list holds the UFOs in play and another the chosen ones,
 * and TwinRules keeps score and level.
 */
namespace Zubi.MiniGames.TwinUfos;

/// <summary>Duri RURo: pairs of UFOs drift about, and the player picks out the twins. Ninety seconds; a wrong pair costs nothing.</summary>
public sealed class Attention5Controller : BrainGameManager
{
    private const int _maxTime = 90;
    private const float AmbienceVolume = 0.8f;

    private readonly List<Attention5ButtonObject> _currentButtonObjectsInScene = [];
    /// <summary>
    /// Holds one UFO at most between taps, because a second is settled at once and both outcomes
    /// empty the list.
    /// </summary>
    private readonly List<Attention5ButtonObject> _checkObjects = [];
    private readonly Node _parentTransform;
    private readonly MascotActor zubi;
    private readonly RoundClock clock;
    private TwinRules rules = new(1);
    /// <summary>
    /// Adds up play time until a pair is accepted; a rejected pair does not reset it.
    /// </summary>
    private float _responseTime;

    public Attention5Controller(GameStage stage, Node sky, MascotActor zubi)
        : base(stage, new RoundOptions { RestartRenewsRevive = false })
    {
        (_parentTransform, this.zubi) = (sky, zubi);
        clock = new RoundClock(this, ClockKind.AccumulatedSeconds, _maxTime, TimeOver);
    }

    public IReadOnlyList<Attention5ButtonObject> Ufos => _currentButtonObjectsInScene;

    public override int Score => rules._currentScore;
    public override int Level => rules._currentLevel;

    public void CheckObjects(Attention5ButtonObject buttonObject)
    {
        _checkObjects.Add(buttonObject);
        if (_checkObjects is not [var first, var second])
        {
            Sound_Manager.PlaySound(Sound.TwinCol_1St_Choosen);
            return;
        }
        Sound_Manager.PlaySound(Sound.TwinCol_2nd_Choosen);
        if (first.GetObjectValue() == second.GetObjectValue())
        {
            AcceptPair();
        }
        else
        {
            RejectPair();
        }
    }

    public void RemoveCheckObject(Attention5ButtonObject buttonObject) => _checkObjects.Remove(buttonObject);

    protected override void OnCreate() => Node.Add(clock);

    protected override void StartRound()
    {
        rules = new TwinRules(ReachedLevel);
        Hud.ShowScore(Score);
        Hud.ShowLevel(Level);
        PlayFor(_maxTime);
    }

    /// <summary>
    /// Gives 45 seconds and new UFOs, but keeps the rules, and with them the score and level.
    /// </summary>
    protected override void Revive() => PlayFor(_maxTime / 2);
    protected override void OnPlayStep() => _responseTime += Time.Delta;
    protected override void OnPauseToggled(bool isPaused) => _currentButtonObjectsInScene.ForEach(ufo => ufo.PauseOrResumeGame(isPaused));
    protected override void OnGameOver() => finalScreen.successRate = rules.SuccessRate;
    protected override void OnLeaving() => Sound_Manager.StopAllSounds();

    private void PlayFor(int seconds)
    {
        // The nodes go first, since they can't be reached through the list once it is cleared.
        _currentButtonObjectsInScene.ForEach(ufo => ufo.Node.Destroy());
        _currentButtonObjectsInScene.Clear();
        _checkObjects.Clear();
        clock.Start(seconds);
        CreateButtonObjectsByLevel(Level);
    }

    private void CreateButtonObjectsByLevel(int level)
    {
        // This method runs again at each new level, and the loop must not be started twice.
        if (!Sound_Manager.IsPlaying(Sound.TwinCol_Ambience))
        {
            Sound_Manager.PlaySound(Sound.TwinCol_Ambience, loop: true, AmbienceVolume);
        }
        // Level 1 has two pairs, so i runs from 0 to 3 and the kinds are 0, 0, 1, 1. From level 9
        // on there are ten pairs.
        for (var i = 0; i < 2 * TwinRules.PairsAt(level); i++)
        {
            var kind = i / 2;
            var view = new UfoView(_parentTransform, kind, Airspace.StartingPlace(Rand.Source));
            _currentButtonObjectsInScene.Add(view.Node.Add(new Attention5ButtonObject(this, view, kind)));
        }
    }

    private void AcceptPair()
    {
        VibratorManager.GeneralInGame.LevelUp();
        // Paid before the level can rise, so the last pair of level 3 earns 3 * 50 = 150 and not
        // 200.
        var shown = rules.PayForPair();
        Hud.ShowGain(shown, Score);
        finalScreen.AddResponseTime(_responseTime);
        _responseTime = 0;
        zubi.React(MascotMood.Cheering);
        DestroyCheckedObjects();
        // The pair is off the list by now, though its nodes take a moment longer to vanish.
        if (Ufos.Count == 0)
        {
            rules._currentLevel++;
            Hud.ShowNewLevel(Level);
            Effects.SpawnLevelUp(Hud.LevelText.Node);
            Sound_Manager.PlaySound(Sound.Correct);
            CreateButtonObjectsByLevel(Level);
        }
        AnalyticsManager.Brain.LevelUp(levelName, Level);
    }

    private void RejectPair()
    {
        _checkObjects.ForEach(ufo => ufo.DeSelect());
        _checkObjects.Clear();
        VibratorManager.GeneralInGame.FailureVibration();
        Sound_Manager.PlaySound(Sound.TwinCol_Fail);
        zubi.React(MascotMood.Sad);
    }

    private void DestroyCheckedObjects()
    {
        foreach (var ufo in _checkObjects)
        {
            _currentButtonObjectsInScene.Remove(ufo);
            ufo.DestroyWithAnimation();
        }
        _checkObjects.Clear();
    }

    private void TimeOver()
    {
        // They stay in the list, frozen, so that PlayFor can still destroy them after a revival.
        _currentButtonObjectsInScene.ForEach(ufo => ufo.GameOver());
        Sound_Manager.PlaySound(Sound.TwinCol_Fail);
        RunOut();
    }
}
