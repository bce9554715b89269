namespace Zubi.Tricky.Puzzles;

/// <summary>None of the blocks is a trapezoid, until the triangle's tip is tucked behind the plate of the question.</summary>
internal sealed class FindTheTrapezoid() : PuzzleScene(number: 91)
{
    private const float TableTop = -1.55f;
    private const float PlateY = 3.5f;
    private const float PlateWidth = 5.3f;
    private const float PlateBottom = PlateY - PlateWidth * 125 / 530 / 2;

    // The triangle's picture, from its middle: the tip, the base and the base's half width, its rounded stroke included.
    private const float Tip = 0.65f;
    private const float Base = -0.65f;
    private const float HalfBase = 0.8f;

    private const float TuckSeconds = 0.25f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Bedroom);
        stage.Place(PropsArt.Shelf, at: (-0.85f, 0.1f), size: 3.5f);
        stage.Stand(PropsArt.Table, x: 0.75f, size: 3.6f, on: -3.5f);

        // The shelf's brackets and the table's splayed legs look like trapezoids too, but they are not the one. The cross
        // lands on the part that was tapped, and the table, with the blocks on it, stays still.
        stage.Spot("Bracket", at: (-2.0f, 0.05f), size: (0.35f, 0.5f)).Wrong();
        stage.Spot("Bracket", at: (0.3f, 0.05f), size: (0.35f, 0.5f)).Wrong();
        stage.Spot("Table top", at: (0.75f, -1.68f), size: (3.4f, 0.28f)).Wrong();
        stage.Spot("Table legs", at: (-0.38f, -2.6f), size: (0.55f, 1.6f)).Wrong();
        stage.Spot("Table legs", at: (1.88f, -2.6f), size: (0.55f, 1.6f)).Wrong();
        var child = stage.Person(Looks.Toddler, x: -1.9f, height: 2.4f, on: -3.6f).Touchable();

        Block(Level091Art.Circle, x: -1.7f, size: 1.25f, on: 0.42f);
        Block(Level091Art.Pentagon, x: -0.1f, size: 1.35f, on: 0.42f);
        Block(Level091Art.Star, x: 1.65f, size: 1.35f, on: TableTop);
        Block(Level091Art.Hexagon, x: 0.75f, size: 1.3f, on: -3.6f);
        var triangle = Block(Level091Art.Triangle, x: -0.05f, size: 1.6f, on: TableTop).Named("Triangle").CarriedAnywhere()
            .With(new Level1_91Script());

        // The tick goes on a corner of the part that shows below the plate, leaving the trapezoid itself to be seen.
        triangle.TickOn(triangle.Child("Trapezoid", at: (0.55f, -0.45f), size: (0.4f, 0.4f)));
        stage.Place(Level091Art.Plate, at: (0, PlateY), size: PlateWidth).Ordered(Depth.Hud / 2);

        // Found, the triangle tucks its tip in to the window's top, and the trapezoid that shows is traced.
        stage.WhenSolved(() =>
        {
            child.Act(Pose.Cheer, Expression.Happy);
            triangle.TweenPosition((triangle.Position.X, Level1_91Script.Tucked), TuckSeconds);
            stage.Manager.Delay(TuckSeconds, () => Trace(triangle));
        });

        void Trace(Node triangle)
        {
            var top = PlateBottom - triangle.Position.Y - 0.02f;
            var halfTop = HalfBase * (Tip - top) / (Tip - Base);
            Vec2[] corners = [(-halfTop, top), (halfTop, top), (HalfBase, Base), (-HalfBase, Base), (-halfTop, top)];
            triangle.AddLine(corners, 0.07f, Theme.Ink).Node.Named("Traced trapezoid").PopIn();
        }

        Node Block(Picture shape, float x, float size, float on) => stage.Stand(shape, x, size, on).Returns(speed: 8).Wrong();
    }
}
