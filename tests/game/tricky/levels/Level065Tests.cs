namespace Zubi.Tests;

public sealed class Level065Tests
{
    [Solves(65)]
    private static void Solve(TestGame game)
    {
        foreach (var weight in new[] { "longSquare", "square", "circle" })
        {
            game.TapThing("longSquare tank");
            Assert.False(game.IsSolved);
            game.Drag(0.4f, game.PointOf(weight), game.PointOf(weight) + (0, 430));
        }
        game.TapThing("circle tank");
        Assert.False(game.IsSolved);
        game.TapThing("longSquare tank");
    }
}
