/*
 * Solves puzzle 17 by dragging three apples to Mike one at a time, and checks that apples can't be
 * joined.
 */
namespace Zubi.Tests;

public sealed class Level017Tests
{
    [Solves(17)]
    private static void Solve(TestGame game)
    {
        for (var apple = 0; apple < 3; apple++)
        {
            // Asked before each apple, so the level must not be won with fewer than three.
            Assert.False(game.IsSolved);
            game.DragOnto("apple", "Mike");
            // Gives the eaten apple time to go, so that the next drag finds another.
            game.Wait(0.4f);
        }
    }

    [Fact]
    public void AnAppleDroppedOnAnotherEarnsACrossAndIsNotEaten()
    {
        using var game = TrickyPlay.Puzzle(17);
        var apples = Scenes.FindAll("apple");
        game.Drag(apples[1], apples[2]);
        game.WaitUntil(() => game.SeesCross, mostSeconds: 1);
        game.Wait(1);
        Assert.Equal(3, Scenes.FindAll("apple").Count);
    }
}
