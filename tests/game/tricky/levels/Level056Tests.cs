namespace Zubi.Tests;

public sealed class Level056Tests
{
    [Solves(56)]
    private static void Solve(TestGame game)
    {
        game.TapThing("Hive");
        game.TapThing("Honey");
        Assert.True(game.SeesCross && !game.IsSolved);
        game.DragOnto("flower", "Hive");
        game.Wait(1);
        game.TapThing("Honey");
    }
}
