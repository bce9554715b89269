/*
 * Builds three shelves, each with a tappable box and a tag that names a different colour. Shelf
 * registers each box with the judge, which solves the level once the boxes' resting colours match
 * its own fixed list in order.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Every box has the wrong tag, and the tags will not change places. The boxes change colour when tapped.</summary>
internal sealed class CorrectTheColours() : PuzzleScene(number: 144)
{
    private const int RedSlot = 3;
    private const int GreenSlot = 4;
    private const int BlueSlot = 5;
    private const float TopShelf = 0.65f;
    private const float ShelfSpacing = 1.85f;
    private const float Floor = -3.5f;
    private const float ShelfTop = 2.5f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level144Art.Storeroom);
        stage.Stand(Level144Art.Shelves, x: 0, size: 6, on: Floor);
        // A hint in plain sight: in this storeroom things get repainted.
        stage.Stand(Level144Art.PaintTin, x: -1.6f, size: 0.95f, on: ShelfTop);
        stage.Stand(Level144Art.Plant, x: 1.75f, size: 0.95f, on: ShelfTop);
        var judge = stage.Direct(new Level1_144Script());
        // The order of these calls must match the judge's Wanted list: green, blue, red from the
        // top shelf down.
        Shelf(Colour.Red, GreenSlot);
        Shelf(Colour.Green, BlueSlot);
        Shelf(Colour.Blue, RedSlot);
        stage.Manager.Node.Position = (1, 0.45f);

        stage.WhenSolved(() => judge.boxs.ForEach(box => box.Node.Emit(KitArt.Star, at: (0, 0.5f))));

        void Shelf(Colour colour, int slot)
        {
            // Counted before this box is added, so rows 0, 1 and 2 stand at 0.65, -1.2 and -3.05.
            var row = judge.boxs.Count;
            var box = stage.Stand(Level144Art.Box, x: -1.4f, size: 1.45f, on: TopShelf - row * ShelfSpacing).Named($"Box{row.AsText()}");
            // Must precede adding the script, whose OnAttach reads this colour as the box's
            // starting one.
            box.Get<Sprite>().Colour = colour;
            box.AddSprite(Level144Art.BoxSheen, Vec2.Zero, box.Size);
            judge.boxs.Add(box.Tappable().Add(new Level1_144_2Script { manager = judge }));

            stage.Place(Level144Art.Tag, box.Position + (2.2f, 0), size: 2.7f).Returns()
                .AddLabel(stage.Word(slot).Text, (0.2f, 0.03f), (2, 0.8f), 84, Theme.Ink, FontWeight.Black);
        }
    }
}
