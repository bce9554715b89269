namespace Zubi.Tests;

public sealed class Level133Tests
{
    [Solves(133)]
    private static void Solve(TestGame game)
    {
        game.Count(11);
        Assert.False(game.IsSolved);
        game.Count(10);
    }
}
