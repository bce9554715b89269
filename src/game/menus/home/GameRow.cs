/*
 * Builds one category's row: a heading with its icon, title and total, and below it a sideways
 * scroll list of game tiles. The icon and the title both open the category, and two arrow buttons
 * are handed to a ScrollViewController that moves the list.
 */
namespace Zubi.Menus;

/// <summary>A category's heading over a sideways list of its games.</summary>
public static class GameRow
{
    private const float TileWidth = 292;
    private const float TileGap = 22;
    private const float HeadingHeight = 116;

    public static void Add(Node parent, GameCategory category, Action<GameCategory> open)
    {
        var tile = GameTile.SizeFor(TileWidth);
        var row = parent.Child(category.Name, size: (Screen.Width, tile.Y + HeadingHeight));
        // Lowered by half the heading's height, which leaves the heading its 116 at the top of the
        // row.
        var games = row.Child("Games", (0, -HeadingHeight / 2), (Screen.Width, tile.Y + 4)).Add(new ScrollView(Axes.Horizontal));
        foreach (var game in category.Games)
        {
            GameTile.Add(games.Content, game, Vec2.Zero, TileWidth);
        }
        // Arranged after the loop, so the layout covers the tiles just added.
        games.Content.Add(Layout.Row(TileGap, padding: MenuPages.Gap)).Arrange();

        var top = row.Child("Heading", (0, tile.Y / 2 + 4));
        top.AddIconButton(category.Symbol, (-454, 0), () => open(category), category.Colour, (92, 92));
        var title = top.AddHeading(category.Title, (-180, 0), 412);
        title.Wraps = false;
        title.Node.Add(new Button(() => open(category)));
        CategoryButtonController.AddTotal(top, category.Name, (160, 0));
        // One stride is three tiles with their gaps, 3 * (292 + 22) = 942, so tiles keep their
        // places on the screen.
        games.Node.Add(new ScrollViewController(games, stride: 3 * (TileWidth + TileGap))
        {
            Back = top.AddIconButton(Icons.CaretLeftBold, (346, 0), colour: Theme.Twilight, size: (96, 92)),
            Forward = top.AddIconButton(Icons.CaretRightBold, (452, 0), colour: Theme.Twilight, size: (96, 92)),
        });
    }
}
