namespace Zubi.Tests;

public sealed class Level128Tests
{
    [Solves(128)]
    private static void Solve(TestGame game)
    {
        game.DragOnto(Stock.OldKey.Name, "door");
        game.DragTo("bottle", (1.4f, 1));
        game.Wait(1.5f);

        // A key that misses the door must come back within reach.
        game.DragTo("key", (2, 0));
        game.Wait(1.5f);
        Assert.False(game.IsSolved);
        game.DragOnto("key", "door");
    }
}
