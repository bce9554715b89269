using Zubi.Kit;
using Zubi.Menus;

namespace Zubi;

/// <summary>What a host needs to know of the game: its scenes, and how to start it.</summary>
public static class ZubiGame
{
    public const string Title = "Zubi";

    /// <summary>The program's icon.</summary>
    public static Picture Icon => Mascot.Of(MascotMood.Happy);

    public static SceneCatalogue Catalogue { get; } = SceneCatalogue.Discover(typeof(ZubiGame).Assembly);

    /// <summary>The built games, then the built Tricky levels in play order.</summary>
    public static IEnumerable<string> LevelScenes =>
        Enum.GetValues<BrainGames>().Select(game => game.SceneName()).Concat(Levels.TrickyLevels)
            .Where(name => Catalogue.Find(name) is not null);

    /// <summary>The main scene stands alone and no loading screen covers it.</summary>
    public static bool IsAtMenu => Scenes.Count == 1 && NewMainMenuScript.GetInstance() is { IsLoading: false, MainScene.Active: true };

    /// <summary>Whether <see cref="Start"/> and <see cref="Open"/> take this name.</summary>
    public static bool CanOpen(string scene) =>
        scene is not (BootScene.SceneName or MainMenuScene.SceneName) && Catalogue.Find(scene) is not null;

    /// <summary>Whether a scene is for developers only.</summary>
    public static bool NeedsDevMode(string scene) => Catalogue.Find(scene) is DeveloperScene;

    /// <summary>Boots the game in the current run, in place of any scenes, and then perhaps opens a scene.</summary>
    public static void Start(string? scene = null)
    {
        Label.SmallestFontSize = Theme.SmallestText;
        Scenes.LoadAlone(BootScene.SceneName);
        if (scene is not null)
        {
            var opener = new Node("Opener").Add(new Hooks());
            opener.Node.KeepAcrossScenes();
            opener.Run(OpenFromMenu(scene, opener.Node));
        }
    }

    /// <summary>Opens a scene as its button in the menu would, locked or not.</summary>
    public static void Open(string scene)
    {
        foreach (var game in Enum.GetValues<BrainGames>().Where(game => game.SceneName() == scene))
        {
            GameLaunchState.Record(game.Category(), game.Index());
        }
        var menu = Singleton<NewMainMenuScript>.Required;
        if (Levels.TrickyLevels.ToList().IndexOf(scene) is >= 0 and var index)
        {
            menu.play(scene, index + 1);
        }
        else
        {
            menu.play(scene);
        }
    }

    private static IEnumerable<Wait> OpenFromMenu(string scene, Node opener)
    {
        yield return Wait.Until(() => IsAtMenu);
        Open(scene);
        opener.Destroy();
    }
}
