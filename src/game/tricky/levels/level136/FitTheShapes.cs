/*
 * Sets up a toy with three holes and four loose shapes, and shares one tally among the holes. Each
 * hole takes shapes by node name and adds to the tally, which solves the level at four. The
 * strings given to the holes must therefore match the names given to the shapes below.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Four blocks, and a toy with three holes. The rectangle has room for both the circle and the square.</summary>
internal sealed class FitTheShapes() : PuzzleScene(number: 136)
{
    private const float Floor = -3.65f;
    private const float StarRadius = 0.25f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Bedroom);
        var toy = stage.Stand(Level136Art.Sorter, x: 0, size: 4.8f, on: -2.2f).Touchable();
        var tally = stage.Direct(new Level1_136_2Script());
        stage.Manager.Node.Position = (0, -3);

        // Two names here bring the three holes up to four shapes; with one fewer the tally would
        // stop at 3.
        Hole("RectangleHole", (0, 0.85f), (2, 0.9f), "circle", "square");
        Hole("TriangleHole", (-1.15f, -0.85f), (0.9f, 0.9f), "triangle");
        Hole("TrapezoidHole", (1.05f, -0.85f), (1.1f, 0.9f), "trapezoid");

        stage.Stand(Level136Art.Trapezoid, x: -1.9f, size: 1.45f, on: Floor).Named("trapezoid").Returns();
        stage.Stand(Level136Art.Circle, x: -0.55f, size: 1.02f, on: Floor).Named("circle").Returns();
        stage.Stand(Level136Art.Triangle, x: 0.72f, size: 1.28f, on: Floor).Named("triangle").Returns();
        stage.Stand(Level136Art.Square, x: 2.03f, size: 1, on: Floor).Named("square").Returns();

        stage.WhenSolved(() =>
        {
            // The stars go out before they reach the question.
            var top = Camera.ScreenToWorld((0, stage.Ui.PlayArea.Top)).Y - StarRadius;
            // The test is on a star's centre, so top lies 0.25 below the edge to leave room for
            // its rim.
            toy.Emit(KitArt.Star, at: (0, 1.6f), perSecond: 10).Get<Particles>().EndsAt = point => point.Y > top;
            toy.Hop();
        });

        void Hole(string name, Vec2 at, Vec2 size, params string[] shapes) =>
            stage.Spot(name, at, size).Add(new Level1_136Script { Shapes = shapes, manager = tally });
    }
}
