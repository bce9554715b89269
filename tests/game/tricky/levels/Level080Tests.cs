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
