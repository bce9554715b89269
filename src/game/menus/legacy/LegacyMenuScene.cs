/*
 * Stages the old menu: a column of action buttons, and over it a level menu with two category
 * pages side by side. MainMenuScript opens and closes the level menu together with its cover, and
 * MainMenuCategorySwap slides the pages behind the mask. Every level button carries two scripts,
 * one that remembers the press and one that sets its look and starts the level.
 */
namespace Zubi.Menus;

/// <summary>The old level-grid menu, kept for developers.</summary>
public sealed class LegacyMenuScene() : DeveloperScene("MainMenu")
{
    private const int LevelsShown = 12;

    protected override void Stage(Node canvas)
    {
        var actions = canvas.Child("Actions");
        // Created after the actions, so that it lies over them and its pointer area takes the taps
        // meant for the open level menu.
        var cover = canvas.AddPanel(Vec2.Zero, (Screen.Width, 1500), Theme.Dusk).Node.With(new PointerArea());
        var levelMenu = canvas.Child("LevelMenu", size: (MainMenuCategorySwap.PageWidth, 1500)).With(new Mask());
        // AllLevels has to share the node with MainMenuScript, because LevelButtons looks up the
        // unlock grid through menu.Node.
        var menu = new Node("LegacyMenu").With(new AllLevels()).Add(new MainMenuScript(levelMenu, cover));

        actions.With(Layout.Column(30));
        actions.AddButton(Words.Play, default, ButtonSize, Theme.Right, menu.ToggleLevelMenu);
        actions.AddButton(Words.Options, default, ButtonSize, Theme.Math, MainMenuScript.LoadTestLevel);
        actions.AddButton(Words.Exit, default, ButtonSize, Theme.Wrong, () => Leave(canvas.Scene));

        var pages = levelMenu.Child("Categories");
        var swap = levelMenu.Add(new MainMenuCategorySwap(pages, speed: 3));
        AddPage(pages, menu, 1, Words.Category1).AddIconButton(Icons.CaretRightBold, (300, 620), swap.swipeNextCategory);
        AddPage(pages, menu, 2, Words.Category2).AddIconButton(Icons.CaretLeftBold, (-300, 620), swap.swipeBackCategory);
        levelMenu.AddButton("Unlock all", (-100, -600), (500, 130), Theme.Gold, MainMenuScript.UnlockAllScenes);
        levelMenu.AddIconButton(Icons.XBold, (270, -600), menu.ToggleLevelMenu);
    }

    private static Node AddPage(Node pages, MainMenuScript menu, int category, Word title)
    {
        // Categories count from 1, so the first page stands at 0 and the second at 800, one page
        // width to the right.
        var page = pages.Child("Category", ((category - 1) * MainMenuCategorySwap.PageWidth, 0));
        page.AddLabel(title, (0, 620), (440, 100), 64, Colour.White, FontWeight.Black);
        var grid = page.Child("Grid").With(Layout.Grid(3, (30, 30)));
        for (var level = 1; level <= LevelsShown; level++)
        {
            var button = grid.AddButton(default, (220, 220), Colour.White);
            button.Face.AddLabel("", (0, 44), (180, 90), 72, Theme.Ink, FontWeight.Black);
            button.Face.AddSprite(Stock.Locked, (0, -48), 70);
            // Handlers run in the order they are added, so the pressed level is remembered before
            // the next one starts loading a scene.
            button.Clicked += button.Node.Add(new CategoryButtonScript(level)).GetButtonIndex;
            button.Clicked += button.Node.Tagged(LevelButtons.Tag).Add(new LevelButtons(menu, category, level)).PlayWantedScene;
        }
        return page;
    }
}
