/*
 * Lays out one button per level in a scrolling grid, four to a row, and leaves each button's state
 * and clicks to its TrickyLevelButtonScript.
 */
using Zubi.Menus;

namespace Zubi.Tricky;

/// <summary>The menu's page of all Tricky levels, in play order.</summary>
public static class LevelListPage
{
    private const int Columns = 4;
    private const float TopMargin = 36;
    private const float BottomMargin = 70;

    private static readonly Vec2 TileSize = (224, 232);
    private static readonly Vec2 Pitch = (254, 264);

    public static void Build(Node page, MenuNotice notice)
    {
        page.AddTitle(Words.ChooseLevel);
        page.AddLabel("", (0, 772), (960, 64), 42, Theme.Lilac).Node.Add(new TrickyHiddenBannerText());

        var list = page.AddScroller(top: 724);
        // Rounds up so that a part-filled last row still gets its height: 9 levels give (9 + 3) /
        // 4 = 3 rows.
        var rows = (Levels.TrickyLevels.Count + Columns - 1) / Columns;
        list.Content.Size = (Screen.Width, TopMargin + rows * Pitch.Y + BottomMargin);
        list.Content.Add(new TrickyScroll(list));
        foreach (var (index, scene) in Levels.TrickyLevels.Index())
        {
            // Columns are centred on x = 0 and rows run downwards. Index 5 is column 1 of row 1,
            // which gives (-0.5, -1.5) times Pitch, or (-127, -396), before the margin.
            var at = new Vec2(index % Columns - (Columns - 1) / 2f, -(index / Columns + 0.5f)) * Pitch + Vec2.Down * TopMargin;
            var button = list.Content.AddButton(at, TileSize, Colour.White);
            // The script colours locked buttons itself.
            button.FadesWhenDisabled = false;
            button.Node.Named($"Level{index + 1}").Add(new TrickyLevelButtonScript(button, list, notice) { buttonLevel = index + 1 });
            if (Levels.HiddenLevels.Contains(scene))
            {
                button.Face.AddDisc((96, 96), 72, Theme.Math).Node.AddSprite(Icons.MagnifyingGlassBold, Vec2.Zero, 44);
            }
        }
    }
}
