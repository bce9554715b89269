/*
 * Cuts six foam shapes, four regular ones as decoys and two that are the parts of one octagon. The
 * hexagon and the trapezoid each carry a Level1_112Script pointing at the other, so either can be
 * dropped on its partner. The script then slides the dropped one into place and sets ClickGoal on
 * both.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>None of the foam shapes in the bath has eight sides, until the trapezoid is put under the hexagon.</summary>
internal sealed class TapTheOctagon() : PuzzleScene(number: 112)
{
    // Of the octagon: the distance from its middle to a side, and half a side.
    private const float Far = Level1_112Script.Apart;
    /// <summary>
    /// Half a side is the distance to the side times tan 22.5°, here 1.25 * 0.41421 = 0.518. Both
    /// parts share the edge at -Near, and their middles lie (Far - Near) / 2 + (Far + Near) / 2 =
    /// Far apart, which is the joining distance the script uses.
    /// </summary>
    private const float Near = Far * 0.41421f;

    private static readonly Colour Shade = Colour.Rgb(0x2A86B8).WithAlpha(0.3f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level112Art.Bath);
        Regular(sides: 7, at: (1.5f, 1.5f), radius: 1, Theme.Logic);
        Regular(sides: 5, at: (-1.5f, -1.2f), radius: 0.85f, Theme.Tricky);
        Regular(sides: 3, at: (-1.5f, -3.15f), radius: 0.9f, Theme.Attention);
        Regular(sides: 4, at: (1.2f, -3.05f), radius: 0.7f, Theme.Twilight);

        var hexagon = Block("6gen", (-1.25f, 1.55f), Theme.Memory,
            [(-Near, Far), (Near, Far), (Far, Near), (Far, -Near), (-Far, -Near), (-Far, Near)]);
        var trapezoid = Block("4gen", (1.25f, -1.7f), Theme.Math, [(-Far, -Near), (Far, -Near), (Near, -Far), (-Near, -Far)]);
        hexagon.Add(new Level1_112Script(trapezoid, side: Vec2.Up));
        trapezoid.Add(new Level1_112Script(hexagon, side: Vec2.Down));
        stage.WhenSolved(() => hexagon.Emit(Stock.Star, at: (0, -0.2f)));

        // The first corner points straight up, so four sides give a diamond: 90, 180, 270 and 360
        // degrees.
        void Regular(int sides, Vec2 at, float radius, Colour colour) => Block("Shape", at, colour,
            [.. Enumerable.Range(0, sides).Select(corner => Vec2.FromAngle(90 + corner * 360f / sides) * radius)]);

        Node Block(string name, Vec2 at, Colour colour, Vec2[] corners)
        {
            var block = stage.Cutout(colour, corners).Named(name).Returns().Floats().Wrong();
            block.Position = at;
            var shadow = stage.Root.Child("Shadow", at)
                .With(new Polygon { Points = [.. block.Get<Polygon>().Points], Colour = Shade }, new WaterShadow(block));
            // Taking the block's own place in the sibling order puts the shadow beneath it.
            shadow.SiblingIndex = block.SiblingIndex;
            // A triangle's centroid lies a quarter of its radius, 0.9 / 4 = 0.225, below the
            // middle of its height, so its face is lowered into the wide part.
            block.AddSprite(Level112Art.Face, (0, corners.Length == 3 ? -0.22f : 0), 0.62f);
            return block;
        }
    }
}
