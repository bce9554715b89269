/*
 * Plays level 128, where the key from the hook does not open the door and another one, reached by
 * moving the bottle, does. Solve tries the wrong key first and also drops the right one astray.
 */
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

    // Where the lock is on the door.
    private static readonly Vec2 Keyhole = (0.76f, -0.62f);

    [Fact]
    public void TheKeyFromTheHookJigglesInTheLockAndGoesBack()
    {
        using var game = TrickyPlay.Puzzle(128);
        var key = game.Thing(Stock.OldKey);
        var home = key.Position;
        game.DragOnto(Stock.OldKey.Name, "door");
        // Early enough to catch the key in the lock, before it starts back.
        game.Wait(0.4f);
        // The keyhole is given relative to the door, so it is turned into a world position before
        // measuring.
        var keyhole = game.Find("door").ToWorld(Keyhole);
        Assert.InRange(Vec2.Distance(key.Position, keyhole), 0, 0.2f);

        game.Wait(2.5f);
        // The key must be back exactly where it hung.
        Assert.Equal(home, key.Position);
        Assert.False(game.IsSolved);
    }
}
