/*
 * Plays puzzle 80, whose answer is eight. One pass of PickApples brings the counter to five, so
 * Solve drags across the stage and picks again. The tests mix apples with the panel's buttons and
 * restart the game to see the counter emptied.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level080Tests
{
    [Solves(80)]
    private static void Solve(TestGame game)
    {
        PickApples(game);
        Assert.False(game.IsSolved);
        game.Drag(0.3f, (300, 700), (800, 700));
        game.Wait(0.5f);
        PickApples(game);
    }

    [Fact]
    public void ApplesAndThePanelCountTogetherAndAWrongCountIsCrossed()
    {
        using var game = TrickyPlay.Puzzle(80);
        game.Tap(Icons.MinusBold);
        game.Tap(game.Find("Apples").Children[0]);
        game.Count(5);
        game.Look("tricky-80-counter");
        Assert.Equal((false, true, 5), (game.IsSolved, game.SeesCross, game.Find<Counter>().numberOnUi));

        game.Wait(0.5f);
        game.Tap(Icons.MinusBold);
        Assert.Equal(4, game.Find<Counter>().numberOnUi);
        // The counter shows 4 here, and Count brings it to 8 rather than adding 8.
        game.Count(8);
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void ASecondPlayBeginsWithAnEmptyBasket()
    {
        using var game = TrickyPlay.Puzzle(80);
        PickApples(game);
        Assert.True(game.Sees("5"));
        game.Tap(game.Ui.restartButton.Node);
        game.Wait(1);
        Assert.True(game.Sees("0"));
    }

    private static void PickApples(TestGame game) => game.Find("Apples").Children.ToList().ForEach(game.Tap);
}
