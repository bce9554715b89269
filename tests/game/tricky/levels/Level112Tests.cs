/*
 * Plays level 112, where two shapes are joined and then tapped. Both orders of dragging go through
 * JoinAndTap, which checks the join before the tap that solves the level.
 */
namespace Zubi.Tests;

public sealed class Level112Tests
{
    [Solves(112)]
    private static void Solve(TestGame game) => JoinAndTap(game, "4gen", "6gen");

    [Fact]
    public void TheHexagonCanBeBroughtToTheTrapezoidToo()
    {
        using var game = TrickyPlay.Puzzle(112);
        JoinAndTap(game, "6gen", "4gen");
        Assert.True(game.IsSolved);
    }

    private static void JoinAndTap(TestGame game, string dropped, string target)
    {
        game.DragOnto(dropped, target);
        game.Wait(1);
        // They meet edge to edge, overlapping by a hair so that no seam shows.
        var apart = game.Find("6gen").Position - game.Find("4gen").Position;
        // The hexagon must end straight above the trapezoid whichever of them was dragged, so the
        // difference is taken in one fixed order.
        Assert.Equal(0, apart.X);
        Assert.InRange(apart.Y, 1.2f, 1.249f);
        Assert.False(game.IsSolved);
        game.TapThing(dropped);
    }
}
