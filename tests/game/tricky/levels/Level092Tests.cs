namespace Zubi.Tests;

public sealed class Level092Tests
{
    [Solves(92)]
    private static void Solve(TestGame game)
    {
        game.TapThing("Watermelon");
        Assert.False(game.IsSolved);
        game.DragTo("Watermelon", (1, 1));
        game.Wait(1);
        game.TapThing("Watermelon");
    }
}
