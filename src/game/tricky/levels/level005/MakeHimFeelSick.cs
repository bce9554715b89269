/*
 * Builds a kitchen with a boy and three foods that are judged on drop, none of which wins.
 * Level1_5Script solves the level through its shake detector, and the solved callback then makes
 * him ill.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>No amount of junk food upsets this stomach. A good shaking does.</summary>
internal sealed class MakeHimFeelSick() : PuzzleScene(number: 5)
{
    private const float TableTop = -1.52f;
    private const float WindowSill = 0.74f;
    private const float PlateSize = 1.05f;
    private const float SwirlRadius = 0.25f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Kitchen);
        var clock = stage.Place(PropsArt.WallClock, at: (-0.95f, 2.15f), size: 0.85f);
        stage.Place(PropsArt.WallWindow, at: (0.95f, 1.5f), size: 2);
        stage.Stand(PropsArt.HousePlant, x: 0.35f, size: 0.6f, on: WindowSill);
        var boy = stage.Person(Looks.Boy, x: -1.5f, height: 4, expression: Expression.Happy, on: -3.2f).Touchable();
        stage.Direct(new Level1_5Script { boy = boy });

        stage.Stand(PropsArt.Table, x: 1.1f, size: 3.4f, on: -3.3f);
        // These x values are repeated by the foods below, so change both together.
        foreach (var x in new[] { 0.2f, 1.15f, 2.1f })
        {
            stage.Place(PropsArt.Plate, at: (x, TableTop + 0.03f), size: PlateSize);
        }
        stage.Stand(Stock.Hamburger, x: 0.2f, size: 0.95f, on: TableTop).JudgedOnDrop();
        stage.Stand(Stock.IceCream, x: 1.15f, size: 1, on: TableTop).JudgedOnDrop();
        stage.Stand(Stock.Shortcake, x: 2.1f, size: 0.9f, on: TableTop).JudgedOnDrop();
        boy.DropTarget(_ => boy.Hop());

        stage.WhenSolved(() =>
        {
            // The swirls go round his head and out before they reach the clock.
            var clockBottom = clock.WorldBox.Bottom - SwirlRadius;
            // The test sees only a point, so the radius is taken off to keep the whole swirl
            // clear: a clock bottom at 1.75 ends swirls above 1.5. The sick face lasts because the
            // script stops setting expressions once solved.
            boy.Act(Pose.Shiver, Expression.Sick).Emit(Stock.Dizzy, at: (0, 2)).Get<Particles>().EndsAt = point => point.Y > clockBottom;
            stage.Stand(PropsArt.Bucket, x: -0.57f, size: 1, on: -3.6f).PopIn(delay: 0.4f);
        });
    }
}
