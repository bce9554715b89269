namespace Zubi.Menus;

/// <summary>Runs the main scene: loads games and levels over it, brings the menu back after them, and plays its music.</summary>
public sealed partial class NewMainMenuScript : Script
{
    public const string Tag = "MainMenuManager";

    private const float MusicDelay = 1;

    private static readonly RunScoped<int> TrickIndex = new();

    private float returnTimer;
    private bool musicPlaying;

    /// <summary>The position in <see cref="Levels.TrickyLevels"/>, from 1, of the level being started or played.</summary>
    public static int ActiveTrickIndex
    {
        get => TrickIndex.Value;
        set => TrickIndex.Value = value;
    }

    /// <summary>The root of all that the main scene shows; hidden while a game or level is.</summary>
    public required Node MainScene { get; init; }

    /// <summary>The menu panel, which the login releases.</summary>
    public required Node mainMenu { get; init; }

    public required LoadingScreen loadingScreen { get; init; }
    public required ViewSwitcher Navigation { get; init; }
    public bool offlinePlaying { get; init; } = AppSettings.Current.OfflinePlaying;

    public bool IsLoading => loadingScreen.Node.Active;

    private int LoadingScreenDelay => Node.Get<GameInitializer>().LoadingScreenDelay;

    public static NewMainMenuScript? GetInstance() => Singleton<NewMainMenuScript>.Instance;

    /// <summary>Loads a scene behind the loading screen. Does nothing for an unknown scene, or while another is loading or shown.</summary>
    public void play(string level)
    {
        if (CanPlay(level))
        {
            Run(playCor(level));
        }
    }

    /// <summary>Starts the Tricky level at a position, from 1.</summary>
    public void play(string level, int index)
    {
        if (CanPlay(level))
        {
            ActiveTrickIndex = index;
            play(level);
        }
    }

    protected override void OnCreate()
    {
        Singleton<NewMainMenuScript>.Offer(this);
        Node.Add(new GameInitializer());
        Language.CheckLangugage();
    }

    protected override void OnFirstFrame() => Run(HoldLoadingScreen());

    protected override void OnStep()
    {
        if (Scenes.Count == 1 && !MainScene.Active)
        {
            ReturnToMenu();
        }
        ReleaseMenu();
        KeepMusic();
    }

    private bool CanPlay(string level) => Scenes.Count == 1 && !IsLoading && Scenes.Exists(level);

    private IEnumerable<Wait> playCor(string level)
    {
        var load = Scenes.Load(level);
        loadingScreen.Node.Active = true;
        yield return Wait.For(load);
        yield return Wait.Frame;
        Scenes.Active = load.Scene;
        MainScene.Active = false;
        yield return Wait.For(HoldLoadingScreen());
    }

    private IEnumerable<Wait> HoldLoadingScreen()
    {
        loadingScreen.Node.Active = true;

        // All that building the scene left behind, and all before it, is collected while nobody can see the pause, so that
        // the first collection in play does not cost a frame or two.
        GC.Collect();
        yield return Wait.Seconds(LoadingScreenDelay);
        loadingScreen.Node.Active = false;
    }

    private void ReturnToMenu()
    {
        Node.Get<AllLevels>().startFunc();
        MainScene.Active = true;
    }

    private void ReleaseMenu()
    {
        var login = Node.Get<VantorStart>();
        mainMenu.Active |= offlinePlaying || login.LoggedIn;
        if (!offlinePlaying && login.internetNotFound)
        {
            loadingScreen.Text.Text = "Check Your Internet Connection";
        }
    }

    private void KeepMusic()
    {
        if (Scenes.Active != Node.Scene)
        {
            if (musicPlaying)
            {
                Sound_Manager.StopSound(Sound.MainMenuMusic);
            }
            (musicPlaying, returnTimer) = (false, 0);
            return;
        }
        Navigation.IsBackLocked = false;
        if (!musicPlaying && returnTimer >= MusicDelay)
        {
            Sound_Manager.StopAllSounds();
            Sound_Manager.PlaySound(Sound.MainMenuMusic, loop: true);
            Log.Debug("ANA MENU SOUND");
            musicPlaying = true;
        }
        returnTimer += Time.Delta;
    }
}
