/*
 * Runs a round as a chain of timed galaxies. InitializeGame moves to the next galaxy, deals its
 * stars and starts the clock; each tap reaches CheckGoal, which asks Galaxy for the verdict and
 * then rewards or penalises. EndGalaxy closes a galaxy and either schedules the next one, offers a
 * revive or ends the game. Galaxy holds the numbers, StarField draws them, and this class keeps
 * the free places in step with both.
 */
namespace Zubi.MiniGames.Observatory;

/// <summary>Observatory: the player taps stars from the smallest number up, through three galaxies of half a minute each.</summary>
public sealed class Math2Manager2(GameStage stage, StarField sky, MascotActor zubi, Drawable progressBar)
    : BrainGameManager(stage, new RoundOptions { Ambience = [Sound.ObservatoryStarryMountainNight] })
{
    private const int GalaxySeconds = 30;
    private const int SecondsWon = 1;
    private const int SecondsLost = 2;
    private const float NextStarSeconds = 0.5f;
    private const float NextGalaxySeconds = 2;
    private const float RestartSeconds = 1;
    private const float ReviveOfferSeconds = 1;

    private readonly List<Vec2> _objectLocationList = [];
    private int _currentGalaxy;
    private int _inGameScore;

    /// <summary>The galaxy in play, or the one played last; null before the first.</summary>
    public Galaxy? Galaxy { get; private set; }

    public RoundClock Clock => Node.Get<RoundClock>();
    // Taps count only while the clock runs, which shuts them out between galaxies and while the
    // revive offer is pending.
    public bool inputBlock => paused || !Clock.IsTicking;

    public override int Score => _inGameScore;
    public override int Level => 0;

    protected override bool IsAwaitingAnswer => !inputBlock;

    public void CheckGoal(double objectNumber, Node star)
    {
        if (Galaxy is not { } galaxy)
        {
            return;
        }
        if (galaxy.Tap(objectNumber))
        {
            Accept(star, galaxy.PointsPerTap);
        }
        else
        {
            Reject(star);
        }
        Hud.Punch(Hud.GaugeText);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        // The clock gets EndGalaxy as its time-out action, the same method that an emptied board
        // calls.
        Node.Add(new RoundClock(this, ClockKind.RepeatingCall, GalaxySeconds, EndGalaxy));
        ShowGalaxyNumber(1);
    }

    protected override void StartRound()
    {
        (_inGameScore, _currentGalaxy) = (0, 0);
        Hud.ShowScore(Score);
        // Only the very first start finds no galaxy and begins at once. A restart clears the old
        // stars and waits a second. The zero set above becomes galaxy 1 in InitializeGame.
        if (Galaxy is null)
        {
            InitializeGame();
            return;
        }
        DestroyAllObjectsOnScene();
        Delay(RestartSeconds, InitializeGame);
    }

    protected override void Revive()
    {
        // A player who has tapped the last galaxy empty gets it anew.
        if (Galaxy is { Board.Count: 0 })
        {
            Deal();
        }
        // The galaxy number, the score and any stars still on the board carry over; only the time
        // is renewed.
        Clock.Start(GalaxySeconds);
        Hud.ShowTimeChange(GalaxySeconds);
    }

    protected override void OnPauseToggled(bool isPaused)
    {
        // A clock that was already stopped, as between two galaxies, must stay stopped after a
        // pause.
        if (!isPaused && Clock.IsTicking)
        {
            Clock.Start(firstBeatAfter: 0);
        }
    }

    private void InitializeGame()
    {
        DestroyAllObjectsOnScene();
        // Galaxy is still the one just played, so this has to come before Deal replaces it. Before
        // the first galaxy the count is 0.
        AnalyticsManager.Brain.LevelUp(levelName, Galaxy?.RightTaps ?? 0);
        ShowGalaxyNumber(++_currentGalaxy);
        sky.GalaxyIn(_currentGalaxy);
        Sound_Manager.PlaySound(Sound.ObservatoryGalaxyChangeSound);
        Deal();
        Clock.Start(GalaxySeconds);
    }

    private void Deal()
    {
        // The places must be refilled before any star is placed. Nine places and six starting
        // stars leave three free.
        _objectLocationList.Clear();
        _objectLocationList.AddRange(StarField.Places);
        Galaxy = new Galaxy(_currentGalaxy, Rand.Source);
        foreach (var number in Galaxy.Board)
        {
            Place(number);
        }
    }

    private void ShowGalaxyNumber(int number)
    {
        Hud.LevelText.Text = $"{number}/{Galaxy.Count}";
        progressBar.Fill = number switch { 1 => 0.3f, 2 => 0.6f, _ => 1 };
    }

    private void GiveAttributesToObject()
    {
        // No number is drawn when none is left above the last tap. Play then goes on with the
        // remaining stars, and the galaxy ends early once the board is empty. The clock check
        // keeps a late call from ending a galaxy that has already run out.
        if (Galaxy?.GetARandomNumber() is { } number)
        {
            Place(number);
        }
        else if (Galaxy is { Board.Count: 0 } && Clock.IsTicking)
        {
            EndGalaxy();
        }
    }

    private void Place(StarNumber number) => sky.CreateNewObject(number, Rand.Source.Take(_objectLocationList));

    private void Accept(Node star, int points)
    {
        _inGameScore += points;
        Hud.ShowGain(points, Score);
        // The cap means that a tap at 29.5 seconds left brings the clock to 30, not 30.5.
        Clock.Add(SecondsWon, cap: GalaxySeconds);
        Sound_Manager.PlaySound(Sound.Correct);
        VibratorManager.GeneralInGame.LevelUp();
        zubi.React(MascotMood.Cheering, 0.6f);
        // The place is free at once, but the next star comes after 0.5 seconds, when the popped
        // one, destroyed after 0.4, has left it.
        _objectLocationList.Add(star.LocalPosition);
        Mark(KitArt.Tick, star);
        StarField.PopDown(star, destroyAfter: 0.4f);
        // The number is drawn when the delay ends, so another tap in the meantime shifts the range
        // it comes from.
        Delay(NextStarSeconds, GiveAttributesToObject);
        AddAnswer(true, TakeResponseTime());
    }

    private void Reject(Node star)
    {
        Sound_Manager.PlaySound(Sound.False);
        VibratorManager.GeneralInGame.FailureVibration();
        zubi.React(MascotMood.Sad);
        star.Wobble();
        Mark(KitArt.Cross, star);
        AddAnswer(false);
        Clock.Add(-SecondsLost);
        // The penalty can use up the time that is left, so the time-out is checked right after it.
        Clock.CheckTimeOut();
    }

    /// <summary>On the star's shoulder, where it hides neither this number nor the next one in its place.</summary>
    private void Mark(Picture mark, Node star) => Marks.Add(Effects.Node, mark, star.Position + new Vec2(0.5f, 0.55f)).Size = (0.7f, 0.7f);

    private void EndGalaxy()
    {
        Clock.Stop();
        if (_currentGalaxy < Galaxy.Count)
        {
            // A star still due from the last tap would otherwise land in a sky that is being
            // cleared. The last galaxy skips this and keeps its stars, since a revive plays on
            // with them.
            CancelCalls(GiveAttributesToObject);
            DestroyAllObjectsOnScene();
            Delay(NextGalaxySeconds, InitializeGame);
        }
        else if (revived)
        {
            GameOver();
        }
        else
        {
            Delay(ReviveOfferSeconds, ShowReviveGamePopUp);
        }
    }

    private void DestroyAllObjectsOnScene()
    {
        sky.GalaxyOut();
        Sound_Manager.PlaySound(Sound.ObservatoryGalaxyChangeSound);
    }
}
