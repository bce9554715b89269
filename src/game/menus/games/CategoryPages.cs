/*
 * Registers the categories view and builds it on the first visit: one wide panel with a
 * screen-sized page for each category, moved by a PageSwiper. Tabs, drags and Open all end in the
 * swiper, and each tab reads the current page back on every step to colour itself. Pages are
 * counted from 1, while the category list is counted from 0.
 */
namespace Zubi.Menus;

/// <summary>A page for each category with all its games, side by side under a row of tabs.</summary>
public sealed class CategoryPages
{
    private const int Columns = 3;
    private const float TileWidth = 316;
    private const float FirstRowY = 360;

    private static readonly Vec2 Pitch = (342, 464);

    private readonly ViewSwitcher navigation;
    private PageSwiper? swiper;

    public CategoryPages(ViewSwitcher navigation)
    {
        this.navigation = navigation;
        navigation.AddPage(MenuViews.Categories, MenuViews.Home).BuiltOnFirstVisit(Build);
    }

    public void Open(GameCategory category)
    {
        navigation.Send(MenuViews.Categories);
        // The count of categories before the wanted one, plus 1, is its page: the third has two
        // before it and gives 3. The swiper exists only once Build has run, so the view is sent
        // for first.
        swiper?.TurnTo(GameCategory.All.TakeWhile(other => other != category).Count() + 1, seconds: 0);
    }

    /// <summary>
    /// Cells run left to right, then down, around a middle column at 0. Cell 4 is column 0 of the
    /// second row, at (0, -104).
    /// </summary>
    private static Vec2 PlaceOf(int cell) => new Vec2(0, FirstRowY) + new Vec2(cell % Columns - 1, -(cell / Columns)) * Pitch;

    private static void AddGames(Node sheet, GameCategory category)
    {
        sheet.AddLabel(category.Title, (-130, 680), (730, 110), 80, Colour.White, FontWeight.Black, TextAlign.Left);
        CategoryButtonController.AddTotal(sheet, category.Name, (380, 680));
        foreach (var (cell, game) in category.Games.Index())
        {
            GameTile.Add(sheet, game, PlaceOf(cell), TileWidth);
        }

        // The mascot has what the games leave of the last row.
        var taken = Math.Max(category.Games.Count - 2 * Columns, 0);
        // Two full rows are taken for granted. Attention's seven games leave one in the third row,
        // which moves the mascot 171 to the right; six or fewer leave it centred.
        var rest = sheet.Child("MoreGames", (taken * Pitch.X / 2, PlaceOf(2 * Columns).Y));
        rest.AddShadow((-190, -135), 190);
        rest.AddSprite(Mascot.Of(MascotMood.Working), (-190, 0), 300);
        rest.AddLabel(Words.MoreGamesAre, (150, 40), (360, 110), 40, Theme.Lilac);
        rest.AddLabel(Words.MoreGamesComingSoon, (150, -40), (360, 70), 48, Colour.White, FontWeight.Black);
    }

    private void Build(Node page)
    {
        var count = GameCategory.All.Count;
        var panel = page.Child("Pages", size: (Screen.Width * count, Screen.Height));
        // Puts the pivot at the middle of the first page, 0.125 for four categories, so the page
        // at index 0 sits at the panel's own position.
        panel.Pivot = (0.5f / count, 0.5f);
        var pages = swiper = panel.Add(new PageSwiper(Axes.Horizontal) { totalPagesX = count });
        page.AddBackButton(navigation.Back);
        foreach (var (index, category) in GameCategory.All.Index())
        {
            AddGames(panel.Child(category.Name, (index * Screen.Width, 0)), category);
            var at = new Vec2(-240 + index * 214, MenuPages.TitleY);
            var tab = page.AddIconButton(category.Symbol, at, () => pages.TurnTo(index + 1), Theme.Twilight, (196, Buttons.RoundSize));
            tab.Node.Add(new Hooks { Step = () => tab.Colour = pages.currentPageX == index + 1 ? category.Colour : Theme.Twilight });
        }
    }
}
