using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level066Tests
{
    [Solves(66)]
    private static void Solve(TestGame game)
    {
        game.Turn(Tilt.LeftEdgeDown);
        Assert.False(game.IsSolved);
        game.Turn(Tilt.UpsideDown);
    }
}
