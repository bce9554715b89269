/*
 * Builds the main scene: language, core and online objects first, then the menu canvas with its
 * navigation, the manager node, the pages and the tab bar. The menu panel starts hidden, and
 * NewMainMenuScript activates it once the login succeeds or when playing offline. Only the home
 * page is built here; the others fill themselves on their first visit.
 */
using Zubi.Online;
using Zubi.Tricky;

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
        var online = OnlineObjects.Create();

        var root = new Node("MainScene").With(new Camera { Background = Theme.Night });
        var canvas = Canvas.Create("Menu", parent: root);
        canvas.AddBackdrop(Scenery.NightSky);
        var menu = canvas.Child("MainMenu", size: Screen.Size).Hidden();
        var navigation = menu.Add(new ViewSwitcher());
        menu.With(new ScreenSafeAreaScaler(), new BackHandler(navigation.Back), new FBMenuController());

        // The manager stays outside root, which is hidden while a game or level is shown: its
        // steps must go on running to bring the menu back. AllLevels and VantorStart belong on
        // this node, since NewMainMenuScript looks them up there.
        var manager = new Node("MainMenuManager").Tagged(NewMainMenuScript.Tag).With(
            new NewMainMenuScript { MainScene = root, mainMenu = menu, loadingScreen = LoadingScreen.Create(), Navigation = navigation },
            new AllLevels(),
            new VantorStart(),
            new offlineValues(),
            new ProfileDetailsNavigator(navigation));

        AddPages(navigation, manager, online);
        // Added after the pages, so that the bar lies over the lists that run on behind it.
        TabBar.Add(menu, navigation);
        if (Input.DevMode)
        {
            MasterCanvasManagement.Create();
        }
    }

    private static void AddPages(ViewSwitcher navigation, Node manager, OnlineObjects online)
    {
        var notice = MenuNotice.Create();
        var home = navigation.AddPage(MenuViews.Home, backTo: null);
        var categories = new CategoryPages(navigation);
        // The manager doubles as the switchboard because it is not hidden along with the menu.
        HomePage.Build(home, navigation, categories.Open, online.Promotions, switchboard: manager);

        // The second argument names the page that going back leads to; Statistics and Avatars
        // return to Profile, not to Home.
        navigation.AddPage(MenuViews.Tricky, MenuViews.Home).BuiltOnFirstVisit(page => LevelListPage.Build(page, notice));
        navigation.AddPage(MenuViews.Profile, MenuViews.Home).BuiltOnFirstVisit(page => ProfilePage.Build(page, navigation));
        navigation.AddPage(MenuViews.Statistics, MenuViews.Profile).BuiltOnFirstVisit(page => StatisticsPage.Build(page, navigation));
        navigation.AddPage(MenuViews.Avatars, MenuViews.Profile).BuiltOnFirstVisit(page => AvatarPage.Build(page, navigation));
        navigation.AddPage(MenuViews.Settings, MenuViews.Home).BuiltOnFirstVisit(page => SettingsPage.Build(page, online.WebView, notice));
    }
}
