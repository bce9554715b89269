namespace Zubi.Shell;

/// <summary>
/// The life of a round, which every brain game shares: the how-to-play check, the start, pausing, one revive, the commit,
/// restarting and leaving. A game's manager derives from it, and holds only its own play.
/// </summary>
public abstract class BrainGameManager(GameStage stage, RoundOptions options) : Script
{
    public const string Tag = "GameController";

    private bool funcCalled;
    private bool _howToPlayVideoIsShowed;
    private bool _isReset;
    private bool isReloadedCopy;
    private bool isLeaving;
    private float responseSeconds;

    /// <summary>The game's key in the profile, the preferences and analytics.</summary>
    public string levelName { get; } = stage.Game.Key();

    /// <summary>The score that a commit would pass now.</summary>
    public abstract int Score { get; }

    /// <summary>The level that a commit would pass now.</summary>
    public abstract int Level { get; }

    /// <summary>Only a round that has started is ever committed.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>The round has ended, and has been committed.</summary>
    public bool IsOver { get; private set; }

    /// <summary>A window of the shell is open, or the round is over. Only the shell changes this.</summary>
    public bool paused => Windows.Pause.IsOpen || Windows.Revive.IsOpen || IsOver || isLeaving;

    public bool IsPlaying => IsStarted && !paused;

    /// <summary>The one revive of this round has been used.</summary>
    public bool revived { get; protected set; }

    public Hud Hud => stage.Hud;

    protected FinalScreenInitiliazer finalScreen => stage.Collector;
    protected EffectManager Effects => stage.Effects;

    /// <summary>The level at which the profile last left this game; at least 1.</summary>
    protected int ReachedLevel => ProfileManager.Instance.GetReachedLevelOfTheGame(levelName);

    /// <summary>While this holds, pauses included, <see cref="TakeResponseTime"/> counts up; otherwise it is back at 0.</summary>
    protected virtual bool IsAwaitingAnswer => false;

    private RoundWindows Windows => Node.Get<RoundWindows>();
    private HowToPlayVideoController? HowToPlay => Windows.HowToPlay;

    /// <summary>Starts a round: after the loading screen, from the how-to-play panel, and again after each restart.</summary>
    public void StartGame()
    {
        ShowAgainControl();
        (IsStarted, IsOver) = (true, false);
        foreach (var sound in options.Ambience)
        {
            Sound_Manager.StopSound(sound);
            Sound_Manager.PlaySound(sound, loop: true);
        }
        StartRound();
    }

    public void TogglePauseWindow()
    {
        if (IsPlaying || (Windows.Pause.IsOpen && !isLeaving))
        {
            Windows.Pause.IsOpen = !Windows.Pause.IsOpen;
            OnPauseToggled(Windows.Pause.IsOpen);
        }
    }

    public void ReviveFromPopUp()
    {
        if (!Windows.Revive.IsOpen)
        {
            return;
        }
        CloseReviveGamePopUp();
        revived = true;
        Report(options.SendsReviveEvent, AnalyticsManager.Brain.Revive);
        Revive();
    }

    /// <summary>The revive pop-up's other button.</summary>
    public virtual void DeclineRevive() => GameOver();

    /// <summary>Commits the round and opens the finish screen. Harmless twice.</summary>
    public void GameOver()
    {
        if (IsOver || !IsStarted || isLeaving)
        {
            return;
        }
        IsOver = true;
        Windows.CloseAll();
        OnGameOver();
        finalScreen.CommitScoresToFinalScreen(Score, Level, onExit: false);
    }

    /// <summary>Drops the round, unless it is committed already, and starts another.</summary>
    public virtual void RestartGame()
    {
        if (isLeaving)
        {
            return;
        }
        Report(options.SendsRestartEvent, AnalyticsManager.Brain.Restart);
        if (options.Restart == RestartKind.Reload)
        {
            isLeaving = _isReset = true;
            var ownScene = Node.Scene;
            Scenes.Load(ownScene.Name).Then(() => Scenes.Unload(ownScene));
            return;
        }
        Windows.CloseAll();
        StopSequences();
        CancelCalls();
        Node.Find<RoundClock>()?.Stop();
        Effects.Clear();
        finalScreen.CallAfterCommitToReset();
        revived &= !options.RestartRenewsRevive && !IsOver;
        StartGame();
    }

    public void GoToMainMenu()
    {
        if (isLeaving)
        {
            return;
        }
        Report(true, name => AnalyticsManager.Brain.LevelEnd(name, finalScreen.isOpened));
        OnLeaving();
        isLeaving = true;
        Scenes.Unload(Node.Scene);
    }

    /// <summary>
    /// Sets the score, level and lives, clears what an earlier round left in the scene, and begins play. Before an
    /// in-place restart the shell has stopped this script's sequences and calls, the clock and the effects.
    /// </summary>
    protected abstract void StartRound();

    /// <summary>Gives back what a revive gives, and resumes play.</summary>
    protected virtual void Revive() { }

    /// <summary>Every tick while <see cref="IsPlaying"/>.</summary>
    protected virtual void OnPlayStep() { }

    /// <summary>The player opened or closed the pause window.</summary>
    protected virtual void OnPauseToggled(bool isPaused) { }

    /// <summary>Just before the commit that opens the finish screen: the place to write a success rate.</summary>
    protected virtual void OnGameOver() { }

    /// <summary>The player is going back to the menu, from the pause window or the finish screen.</summary>
    protected virtual void OnLeaving() { }

    /// <summary>Time, lives or stages have run out: offers the revive the first time, and ends the game the second.</summary>
    protected void RunOut()
    {
        if (revived)
        {
            GameOver();
        }
        else
        {
            ShowReviveGamePopUp();
        }
    }

    protected void ShowReviveGamePopUp()
    {
        if (!IsOver && !isLeaving && !Windows.Revive.IsOpen)
        {
            Windows.CloseAll();
            Windows.Revive.IsOpen = true;
        }
    }

    protected void CloseReviveGamePopUp() => Windows.Revive.IsOpen = false;

    /// <summary>Tells the collector of one answer and, if given, of the seconds that it took.</summary>
    protected void AddAnswer(bool isTrue, float? responseTime = null)
    {
        finalScreen.AddAnswer(isTrue);
        if (responseTime is { } seconds)
        {
            finalScreen.AddResponseTime(seconds);
        }
    }

    /// <summary>The seconds for which an answer has been awaited. The count starts over.</summary>
    protected float TakeResponseTime()
    {
        var seconds = responseSeconds;
        responseSeconds = 0;
        return seconds;
    }

    /// <summary>Shows that the <see cref="Level"/> has risen or fallen by a step. It sends no event.</summary>
    protected void ShowLevelStep(int step)
    {
        if (step == 0)
        {
            return;
        }

        Hud.ShowNewLevel(Level);

        if (step > 0)
        {
            Effects.SpawnLevelUp(Hud.LevelText.Node);
            VibratorManager.GeneralInGame.LevelUp();
        }
        else
        {
            Effects.SpawnLevelDown(Hud.LevelText.Node);
        }
    }

    /// <summary>Sends the level-up event and shows the banner, for the <see cref="Level"/> just reached.</summary>
    protected void AnnounceLevelUp()
    {
        AnalyticsManager.Brain.LevelUp(levelName, Level);
        Effects.SpawnLevelUp(Hud.LevelText.Node);
    }

    /// <summary>For a sequence: <c>yield return Wait.For(Unpaused());</c> passes at once unless the game is paused.</summary>
    protected IEnumerable<Wait> Unpaused()
    {
        while (paused)
        {
            yield return Wait.Frame;
        }
    }

    protected override void OnAttach() => Node.Add(new GameInitializer());

    protected override void OnFirstFrame()
    {
        isReloadedCopy = Scenes.Count > 2;
        HowToPlayControl();
        finalScreen.OnRestart += RestartGame;
        finalScreen.OnContinue += GoToMainMenu;
    }

    protected sealed override void OnStep()
    {
        // While an old copy or the next scene is in transit there are three.
        if (Scenes.Count <= 2 && !Node.Scene.IsLeaving)
        {
            Scenes.Active = Node.Scene;
            if (!funcCalled && _howToPlayVideoIsShowed)
            {
                ScheduleStart();
            }
        }
        // As a phone's game freezes in the background, a round waits for the player behind its pause window.
        if (Input.WentToBackground && IsPlaying && Hud.PauseButton.IsUsable)
        {
            TogglePauseWindow();
        }
        if (IsPlaying)
        {
            OnPlayStep();
        }
    }

    protected override void OnLateStep() => responseSeconds = IsAwaitingAnswer ? responseSeconds + Time.Delta : 0;

    protected override void OnDestroy()
    {
        if (options.CommitsOnLeaving && IsStarted && !IsOver && !_isReset)
        {
            finalScreen.CommitScoresToFinalScreen(Score, Level, onExit: true);
        }
    }

    private void HowToPlayControl()
    {
        _howToPlayVideoIsShowed = HowToPlay is null || isReloadedCopy || Prefs.GetInt(levelName) != 0;
        if (_howToPlayVideoIsShowed)
        {
            HowToPlay?.SetStartGame();
        }
        else
        {
            HowToPlay?.Show();
        }
    }

    private void ShowAgainControl()
    {
        funcCalled = true;
        if (options.IsTracked)
        {
            Prefs.SetInt(levelName, 1);
        }
    }

    private void ScheduleStart()
    {
        funcCalled = true;
        var isFromMenu = !isReloadedCopy && Scenes.Count == 2;
        Report(isFromMenu, AnalyticsManager.Brain.LevelStart);
        var loadingDelay = isFromMenu && options.WaitsForLoadingScreen ? Node.Get<GameInitializer>().LoadingScreenDelay : 0;
        Delay(isReloadedCopy ? options.ReloadStartDelay : loadingDelay, StartGame);
    }

    private void Report(bool isWanted, Action<string> send)
    {
        if (isWanted && options.IsTracked)
        {
            send(levelName);
        }
    }
}
