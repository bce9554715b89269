/*
 * Plays level 119, where the tree must be shaken before its apples can be gathered. Gather drags
 * each apple to the basket and serves both the solution and the test that skips the shake.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level119Tests
{
    [Solves(119)]
    private static void Solve(TestGame game)
    {
        game.Shake();
        // The apples need a moment after the shake before they can be dragged.
        game.Wait(0.3f);
        Gather(game);
    }

    [Fact]
    public void ApplesCannotBePickedFromTheTree()
    {
        using var game = TrickyPlay.Puzzle(119);
        Gather(game);
        // Bringing the basket to an apple must not get round the rule either.
        game.DragOnto("Basket", "Apple");
        game.Wait(1);
        Assert.All(Scenes.FindAll("Apple"), apple => Assert.Equal(apple.Data.startPos, apple.Position));
    }

    private static void Gather(TestGame game)
    {
        foreach (var apple in Scenes.FindAll("Apple"))
        {
            game.Drag(apple, game.Find("Basket"));
        }
    }
}
