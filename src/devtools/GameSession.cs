using System.Globalization;
using Zubi.Core;
using Zubi.Desktop;
using Zubi.Engine;
using Zubi.Localisation;
using Zubi.Menus;

namespace Zubi.DevTools;

public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The stored language code, 1 to 7.</summary>
    public int? Language { get; init; }

    /// <summary>The system's culture, which decides how text changes case and how numbers are shown.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Null for a folder that is thrown away afterwards.</summary>
    public string? DataFolder { get; init; }

    public string? BackendFile { get; init; }
    public bool DevMode { get; init; }

    /// <inheritdoc cref="RuntimeOptions.LeavesWritesBehind"/>
    public bool LeavesWritesBehind { get; init; }

    public SceneCatalogue Scenes { get; init; } = ZubiGame.Catalogue;

    /// <summary>Adds or replaces services, or writes preferences, before the game starts.</summary>
    public Action<ServiceSet>? Prepare { get; init; }
}

/// <summary>The whole game without a window, booted as far as its menu.</summary>
public class GameSession : Player
{
    private readonly ScratchFolder scratch;

    public GameSession(SessionOptions options)
        : this(options, new ScratchFolder())
    {
    }

    private GameSession(SessionOptions options, ScratchFolder scratch)
        : base(RuntimeFor(options, options.DataFolder ?? scratch.FullPath))
    {
        this.scratch = scratch;
        if (options.Language is { } language)
        {
            Prefs.SetInt(Language.PreferenceKey, language);
        }
        options.Prepare?.Invoke(Runtime.Options.Services);
        ZubiGame.Start();
        WaitUntil(() => ZubiGame.IsAtMenu);
    }

    public static void RequireScene(string scene)
    {
        if (!ZubiGame.CanOpen(scene))
        {
            throw new PlayException($"There is no scene {scene}. ./dev scenes lists them.");
        }
    }

    /// <summary>Keeps a game's how-to-play panel away, as on a second visit.</summary>
    public static void SkipHowToPlay(string scene)
    {
        foreach (var game in Enum.GetValues<BrainGames>().Where(game => game.SceneName() == scene))
        {
            Prefs.SetInt(game.Key(), 1);
        }
    }

    /// <summary>Opens a scene from the menu and waits until the loading screen is gone.</summary>
    public void Open(string scene)
    {
        RequireScene(scene);
        ZubiGame.Open(scene);
        WaitForLoading();
    }

    /// <summary>Opens a scene without a game's how-to-play panel.</summary>
    public void OpenInPlay(string scene)
    {
        SkipHowToPlay(scene);
        Open(scene);
    }

    public void WaitForLoading() => WaitUntil(() => NewMainMenuScript.GetInstance() is { IsLoading: false });

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            scratch.Dispose();
        }
        GC.SuppressFinalize(this);
    }

    private static RuntimeOptions RuntimeFor(SessionOptions options, string folder) => new()
    {
        Scenes = options.Scenes,
        Services = DesktopServices.Create(folder, options.BackendFile),
        Seed = options.Seed,
        Culture = options.Culture,
        DevMode = options.DevMode,
        LeavesWritesBehind = options.LeavesWritesBehind,
    };
}
