/*
 * Drags the sun of puzzle 32 to the left of the tree, and checks that a drop short of that goes
 * back and that the shade cast stays on the screen.
 */
namespace Zubi.Tests;

public sealed class Level032Tests
{
    [Solves(32)]
    private static void Solve(TestGame game) => game.DragTo("Sun", (-1.55f, 1.8f));

    [Fact]
    public void ASunDroppedShortOfTheTreesLeftGoesBack()
    {
        using var game = TrickyPlay.Puzzle(32);
        var start = game.Find("Sun").Position;
        // The path passes X -2.2, further left than Solve goes, but ends at -1.4, so only the
        // place of release may count.
        game.Drag(0.6f, game.PointOf("Sun"), Camera.WorldToScreen((-2.2f, 2)), Camera.WorldToScreen((-1.4f, 2)));
        game.Wait(2);

        Assert.Equal((false, start), (game.IsSolved, game.Find("Sun").Position));
    }

    [Fact]
    public void TheShadeOverHerEndsWithinTheScreen()
    {
        using var game = TrickyPlay.Puzzle(32);
        Solve(game);
        game.WaitUntil(() => game.IsSolved, mostSeconds: 2);
        var shade = game.Find("Shade").Get<Polygon>().Points.Select(game.Find("Shade").ToWorld);
        // Each corner, in world units, must stay at least 0.05 inside the screen's left and right
        // edges.
        Assert.All(shade, corner => Assert.InRange(MathF.Abs(corner.X), 0, Screen.WorldSize.X / 2 - 0.05f));
    }
}
