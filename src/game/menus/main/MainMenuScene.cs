namespace Zubi.Menus;

/// <summary>The main scene. It stays loaded for the whole run, and games and levels are loaded on top of it.</summary>
public sealed class MainMenuScene : SceneDefinition
{
    public const string SceneName = "qelUITest";

    public override string Name => SceneName;

    public override void Build()
    {
        new Node(nameof(LanguageManager)).Tagged(LanguageManager.Tag).Add(new LanguageManager());
        CoreObjects.Create();

        var root = new Node("MainScene").With(new Camera { Background = Theme.Night });
        var canvas = Canvas.Create("Menu", parent: root);
        canvas.AddBackdrop(Scenery.NightSky);
        var menu = canvas.Child("MainMenu", size: Screen.Size).Hidden();
        var navigation = menu.Add(new ViewSwitcher());

        new Node("MainMenuManager").Tagged(NewMainMenuScript.Tag).With(
            new NewMainMenuScript
            {
                MainScene = root,
                mainMenu = menu,
                loadingScreen = LoadingScreen.Create(),
                Navigation = navigation,
            },
            new VantorStart(),
            new ProfileDetailsNavigator(navigation));
    }
}
