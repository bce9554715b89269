namespace Zubi.Tests;

public sealed class Level116Tests
{
    [Solves(116)]
    private static void Solve(TestGame game)
    {
        game.Pinch("Bars", 4);
        Assert.False(game.IsSolved);
        game.Pinch("Bars", 4);
    }
}
