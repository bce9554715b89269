namespace Zubi.Tests;

public sealed class Level097Tests
{
    [Solves(97)]
    private static void Solve(TestGame game)
    {
        game.Count(0);
        Assert.False(game.IsSolved);
        game.TapThing("Tree");
        game.Count(0);
    }
}
