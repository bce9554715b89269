/*
 * Builds a calendar page with a button for each month, and any of them may be tapped in any order.
 * A tap stamps the leaf and marks its month in Level1_24Script, which solves the level once all
 * twelve are marked.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>February is the obvious answer, but every month of the calendar has a 28th day.</summary>
internal sealed class MonthsWith28Days() : PuzzleScene(number: 24)
{
    private const int Columns = 3;
    private const int Rings = 8;
    private const string Days = "28";

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Tabletop);
        var calendar = stage.Controls.AddCard((0, -95), (1000, 1240));
        calendar.AddPanel((0, 575), (1000, 90), Theme.Attention, 40);
        for (var ring = 0; ring < Rings; ring++)
        {
            // Centres the eight rings: (0 - 3.5) * 115 = -402.5 for the first and 402.5 for the
            // last.
            var x = (ring - (Rings - 1) / 2f) * 115;
            calendar.AddDisc((x, 580), 36, Cards.LipOf(Theme.Attention));
            calendar.AddPanel((x, 610), (20, 76), Theme.Lilac, Panel.Pill);
        }

        // In month order from January, as the index becomes the month. There must be twelve: fewer
        // could never fill the script's array, and more would run past its end.
        Picture[] seasons =
        [
            Stock.Snowman, Stock.HeartWithArrow, Stock.Seedling, Stock.UmbrellaWithRainDrops, Stock.Tulip, Stock.Strawberry,
            Stock.BeachWithUmbrella, Stock.Watermelon, Stock.Grapes, Stock.JackOLantern, Stock.MapleLeaf, Stock.ChristmasTree,
        ];
        var script = stage.Direct(new Level1_24Script());
        foreach (var (month, picture) in seasons.Index())
        {
            // The remainder gives the column and the whole-number division the row: month 4 lands
            // at (0, 102), month 11 at (320, -454).
            var at = new Vec2((month % Columns - 1) * 320, 380 - month / Columns * 278);
            var leaf = calendar.AddButton(at, (300, 258), Theme.Mist);
            leaf.Face.AddSprite(picture, (0, 34), 145);
            // Months are counted from 0 here, but from 1 for their names.
            leaf.Face.AddLabel(Language.MonthName(month + 1), (0, -80), (276, 64), 46, Theme.Ink, FontWeight.Black);
            var stamp = leaf.Face.AddDisc((104, 78), 80, Theme.Right).Node.Hidden();
            stamp.AddLabel(Days, Vec2.Zero, (72, 60), 42, Colour.White, FontWeight.Black);
            // Each handler keeps its own month, leaf and stamp. Tapping a leaf again only repeats
            // the nudge, as its month is already marked.
            leaf.Clicked += () =>
            {
                leaf.Colour = Theme.Right.Lighter(0.65f);
                stamp.Active = true;
                stamp.Nudge();
                script.enableBool(month);
            };
        }
    }
}
