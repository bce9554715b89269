namespace Zubi.Tests;

public sealed class Level121Tests
{
    [Solves(121)]
    private static void Solve(TestGame game)
    {
        game.TapThing("Die");
        game.Wait(1);
        Assert.False(game.IsSolved);
        game.Shake();
    }
}
