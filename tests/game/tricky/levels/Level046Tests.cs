namespace Zubi.Tests;

public sealed class Level046Tests
{
    [Solves(46)]
    private static void Solve(TestGame game)
    {
        game.TapThing("Cloud");
        foreach (var sheep in Scenes.FindAll("Sheep").SelectMany(sheep => Enumerable.Repeat(sheep, 5)).ToList())
        {
            Assert.False(game.IsSolved);
            game.Tap(sheep);
        }
    }
}
