namespace Zubi.Tests;

public sealed class Level103Tests
{
    [Solves(103)]
    private static void Solve(TestGame game)
    {
        foreach (var triangle in Scenes.FindAll("Triangle").ToList())
        {
            game.Tap(triangle);
        }
        game.Count(7);
        Assert.False(game.IsSolved);

        game.Tap(Icons.MinusBold);
        game.Count(7);
    }
}
