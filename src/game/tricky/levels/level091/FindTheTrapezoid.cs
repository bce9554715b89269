namespace Zubi.Tricky.Puzzles;

/// <summary>None of the blocks is a trapezoid, until the triangle's tip is tucked behind the plate of the question.</summary>
internal sealed class FindTheTrapezoid() : PuzzleScene(number: 91)
{
    private const float TableTop = -1.55f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Bedroom);
        stage.Place(PropsArt.Shelf, at: (-0.85f, 0.1f), size: 3.5f);
        stage.Stand(PropsArt.Table, x: 0.75f, size: 3.6f, on: -3.5f);
        var child = stage.Person(Looks.Toddler, x: -1.9f, height: 2.4f, on: -3.6f).Touchable();

        Block(Level091Art.Circle, x: -1.7f, size: 1.25f, on: 0.42f);
        Block(Level091Art.Pentagon, x: -0.1f, size: 1.35f, on: 0.42f);
        Block(Level091Art.Star, x: 1.65f, size: 1.35f, on: TableTop);
        Block(Level091Art.Hexagon, x: 0.75f, size: 1.3f, on: -3.6f);
        var triangle = Block(Level091Art.Triangle, x: -0.05f, size: 1.6f, on: TableTop).Named("Triangle").CarriedAnywhere()
            .With(new Level1_91Script());

        // The tick goes on the part that shows below the plate: the trapezoid.
        triangle.TickOn(triangle.Child("Trapezoid", at: (0, -0.45f), size: (0.4f, 0.4f)));
        stage.Place(Level091Art.Plate, at: (0, 3.5f), size: 5.3f).Ordered(Depth.Hud / 2);

        stage.WhenSolved(() => child.Act(Pose.Cheer, Expression.Happy));

        Node Block(Picture shape, float x, float size, float on) => stage.Stand(shape, x, size, on).Returns(speed: 8).Wrong();
    }
}
