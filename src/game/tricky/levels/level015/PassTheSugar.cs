/*
 * Stages three sugar cubes above a glass, each worn down by presses through its own
 * Level1_15Script. A cube's last press shows its grains and the small heap in the glass, then
 * destroys the cube. Level1_15_2Script looks for a node named SugarName every frame and, once none
 * is left, shows the large heap and solves the level.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The cubes are stuck on the strainer over the tea. Tapped to grains, they run through.</summary>
internal sealed class PassTheSugar() : PuzzleScene(number: 15)
{
    private const float TableTop = -1.95f;
    private const float CubeSize = 0.95f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level015Art.Tearoom);
        var glass = stage.Stand(Level015Art.TeaGlass, x: 0, size: 2.8f, on: TableTop).Named("Glass").Rooted();
        var (rim, bottom) = (glass.WorldBox.Top, TableTop + 0.26f);
        var someSugar = stage.Place(Level015Art.SugarHeap, at: (0, bottom), size: 0.75f).Standing().Hidden();
        var allSugar = stage.Place(Level015Art.SugarHeap, at: (0, bottom), size: 1.2f).Standing().Hidden();

        // The top cube sinks when it has lost both that it lay on.
        var (left, right) = (Cube(x: -0.52f, row: 0), Cube(x: 0.52f, row: 0));
        // Its target is the lower cubes' own height, 0.95 below its start, so it ends up resting
        // on the rim.
        Cube(x: 0, row: 1).Add(new SinkingCube([left, right], to: left.Position.Y));
        glass.Add(new Level1_15_2Script { coffie = glass, IceState2 = allSugar });

        stage.Stand(Stock.Teapot, x: -1.95f, size: 1.3f, on: TableTop).JudgedOnDrop();
        stage.Stand(Stock.Spoon, x: 1.9f, size: 1.1f, on: TableTop).JudgedOnDrop();

        stage.WhenSolved(() => glass.Emit(Stock.SparklingHeart, at: (0, 1.5f)));

        // The shared name is what the solving check searches for, so a cube named otherwise would
        // not hold the level open. Row 0 is centred 0.475 above the rim, row 1 1.425 above it.
        Node Cube(float x, int row) =>
            stage.Place(Level015Art.Cube, at: (x, rim + (row + 0.5f) * CubeSize), CubeSize).Named(Level1_15_2Script.SugarName).Rooted()
                .With(new Level1_15Script
                {
                    sprites = [Level015Art.CubeCracked, Level015Art.CubeCrumbling],
                    IceState1 = someSugar,
                    IceAnimation = stage.Root.Child("Grains", at: (x / 2, rim - 0.2f), size: (0.6f, 0.6f)).Hidden().With(Grains()),
                });
    }

    /// <summary>
    /// Built anew at each call, so that each cube's Grains node has its own burst.
    /// </summary>
    private static Particles Grains() => new()
    {
        Burst = 70,
        Direction = (260, 280),
        Speed = (0.1f, 1.1f),
        Gravity = (0, -2),
        Seconds = (0.7f, 1),
        Size = (0.04f, 0.09f),
        EndsWithLast = true,
    };
}
