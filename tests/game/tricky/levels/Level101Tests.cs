/*
 * Puzzle 101 scrolls the park sideways to a tree and is solved when its last banana is in the
 * basket.
 */
namespace Zubi.Tests;

public sealed class Level101Tests
{
    [Solves(101)]
    private static void Solve(TestGame game)
    {
        ScrollToTheTree(game);
        foreach (var banana in Scenes.FindAll("Banana").ToList())
        {
            // Checked before each drag, so no banana but the last may solve the puzzle.
            Assert.False(game.IsSolved);
            game.Drag(banana, game.Find("Basket"));
            game.Wait(0.2f);
        }
    }

    [Fact]
    public void ABananaDroppedElsewhereGoesBackToTheScrolledTree()
    {
        using var game = TrickyPlay.Puzzle(101);
        ScrollToTheTree(game);
        var banana = game.Find("CombinedPark").Children[0];
        // Recorded after scrolling, because that is where the banana has to return.
        var onTree = banana.Position;
        game.Drag(0.3f, banana.ScreenPosition, Camera.WorldToScreen((-1, 1)));
        game.Wait(2);
        Assert.True(banana.Position == onTree);
    }

    private static void ScrollToTheTree(TestGame game) => game.Drag(0.4f, (900, 900), (200, 900));
}
