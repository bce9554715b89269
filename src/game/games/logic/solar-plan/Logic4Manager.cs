/*
 * Runs the round by joining SolarPlanRules, which holds the state, to PlanetShelves, which shows
 * it. StartRound leads to InitializeGame, which deals a code and opens the shelves. Each finished
 * drag or button click calls CompareObjects, which ends in a win, the next shelf or a lost life. A
 * solved code or a lost life with others left goes through RevealCode and LoadNewLevel back to
 * InitializeGame.
 */
namespace Zubi.MiniGames.SolarPlan;

/// <summary>Solar Plan: the player works out the order of four hidden planets, a guess to a shelf. Three lives, no clock.</summary>
public sealed class Logic4Manager(GameStage stage, PlanetShelves board)
    : BrainGameManager(stage, new RoundOptions { WaitsForLoadingScreen = false })
{
    private const float RevealSeconds = 3;
    private const float BetweenCodesSeconds = 1;

    // The first round has nothing to clear and deals at once; a restart goes through LoadNewLevel.
    private bool _isFirstStart = true;
    private bool isPaused;

    public SolarPlanRules Rules { get; } = new();
    public PlanetShelves Board => board;

    /// <summary>The shelf that takes the next guess; null from the end of one code to the next.</summary>
    public RafHandler? raf
    {
        get;
        private set
        {
            // The old shelf is switched off before the new one goes on, so this property keeps at
            // most one shelf active.
            field?.IsActive = false;
            field = value;
            field?.IsActive = true;
        }
    }

    public override int Score => Rules.inGameScore;
    public override int Level => Rules._currentLevel;

    protected override bool IsAwaitingAnswer => IsStarted && !IsOver && !isPaused;

    protected override void StartRound()
    {
        Rules.StartGame(ReachedLevel);
        Hud.ShowScore(Score);
        Hud.ShowLevel(Level);
        Hud.ShowLives(Rules.lifeCount);
        isPaused = false;
        if (_isFirstStart)
        {
            _isFirstStart = false;
            InitializeGame();
        }
        else
        {
            LoadNewLevel();
        }
    }

    // The same code goes on. With 5 shelves used up, the rules allow 8, GrowTo adds three, and the
    // sixth takes the next guess.
    protected override void Revive()
    {
        Rules.Revive();
        Hud.ShowNewLives(Rules.lifeCount);
        OpenShelves();
    }

    protected override void OnPauseToggled(bool isPaused) => this.isPaused = isPaused;

    protected override void OnGameOver()
    {
        finalScreen.AddResponseTime(TakeResponseTime());
        finalScreen.successRate = Rules.EndGame();
    }

    private static void LockTokens(IEnumerable<SlotHandler> slots)
    {
        foreach (var slot in slots)
        {
            slot.item?.Node.Get<DragHandler>().Lock();
        }
    }

    private void InitializeGame()
    {
        Sound_Manager.StopSound(Sound.MastermindLibrarySilenceAmbiance);
        Sound_Manager.PlaySound(Sound.MastermindLibrarySilenceAmbiance, loop: true);
        // Deal comes first, because the bar and the number of shelves are read from its result.
        Rules.Deal(Rand.Source);
        board.Cover.Close();
        board.LayBar(Rules.Bar);
        OpenShelves();
    }

    private void LoadNewLevel()
    {
        raf = null;
        board.Clear();
        Delay(BetweenCodesSeconds, InitializeGame);
    }

    /// <summary>Puts up the shelves that are missing, and begins the next guess.</summary>
    private void OpenShelves()
    {
        // GrowTo returns just the new shelves, so a revive does not hook up the old ones twice.
        foreach (var shelf in board.GrowTo(Rules._shelfCount))
        {
            shelf.CheckButton.Clicked += CompareObjects;
            shelf.CheckButton.Clicked += shelf.Beckon;
            foreach (var slot in shelf.Slots)
            {
                slot.AcceptDrops(shelf);
            }
        }
        board.Zubi.Mood = MascotMood.Idle;
        raf = board.Shelves[Rules.shelfActivationNumber - 1];
        RefillBar();
    }

    private void RefillBar()
    {
        foreach (var (slot, token) in board.RefillBar())
        {
            // The lambda reads raf at the moment of the tap, so a token beckons to whichever shelf
            // is active then, or to none between codes.
            token.Node.Add(new DragHandler(slot.Node, board.DragLayer, CompareObjects)).Tapped += () => raf?.Beckon();
        }
    }

    /// <summary>Checks the active shelf, if it is full.</summary>
    private void CompareObjects()
    {
        // Guess leaves out empty slots, so a length of four means that each slot is filled.
        if (raf is not { Guess: { Length: SolarPlanRules.CodeLength } guess } shelf)
        {
            return;
        }
        var markers = Rules.Check(guess);
        Sound_Manager.PlaySound(Sound.MastermindCheck);
        shelf.ShowMarkers(markers);
        LockTokens(shelf.Slots);
        // The guess took its tokens out of the bar, so their places need new ones.
        RefillBar();

        if (markers.All(marker => marker == Marker.Green))
        {
            Win(shelf);
            return;
        }
        VibratorManager.GeneralInGame.FailureVibration();
        CheckMaximumShelfNumber();
    }

    private void Win(RafHandler shelf)
    {
        // The event names the level that was solved, not the new one.
        AnnounceLevelUp();
        // AddScore runs before Score is read, so the total shown includes the gain. Solving level
        // 1 pays 2 × 500 = 1000.
        Hud.ShowGain(Rules.AddScore(), Score);
        Hud.ShowNewLevel(Level);
        board.Zubi.Mood = MascotMood.Cheering;
        Effects.Node.Sparkle(shelf.Node.Position);
        RevealCode();
    }

    private void CheckMaximumShelfNumber()
    {
        // Check has already moved the number on: after the fifth miss on five shelves it is 6,
        // which is past the end.
        if (!Rules.IsOutOfShelves)
        {
            raf = board.Shelves[Rules.shelfActivationNumber - 1];
            return;
        }
        Rules.LoseLife();
        Hud.ShowNewLives(Rules.lifeCount);
        Sound_Manager.PlaySound(Sound.MastermindFail);
        board.Zubi.Mood = MascotMood.Sad;
        if (Rules.lifeCount > 0)
        {
            RevealCode();
            return;
        }
        // The code stays covered here, because a revive continues with it.
        raf = null;
        RunOut();
    }

    private void RevealCode()
    {
        raf = null;
        LockTokens(board.BarSlots);
        board.Cover.Open(Rules.Code);
        Sound_Manager.PlaySound(Sound.MastermindLockOpened);
        finalScreen.AddResponseTime(TakeResponseTime());
        VibratorManager.GeneralInGame.TabVibration();
        Delay(RevealSeconds, LoadNewLevel);
    }
}
