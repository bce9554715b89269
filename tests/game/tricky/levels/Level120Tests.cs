namespace Zubi.Tests;

public sealed class Level120Tests
{
    [Solves(120)]
    private static void Solve(TestGame game)
    {
        game.TapThing("fridge");
        PutIn(game, Stock.Carrot);
        game.Tap(Words.Confirm);
    }

    [Fact]
    public void TwoVegetablesAreRefusedAndComeBackForAnotherTry()
    {
        using var game = TrickyPlay.Puzzle(120);
        game.TapThing("fridge");
        PutIn(game, Stock.Carrot);
        PutIn(game, Stock.Eggplant);
        game.Tap(Words.Confirm);
        Assert.True(game.SeesCross);

        game.Wait(1.2f);
        PutIn(game, Stock.Eggplant);
        game.Tap(Words.Confirm);
        Assert.True(game.IsSolved);
    }

    private static void PutIn(TestGame game, Picture vegetable)
    {
        game.DragOnto(vegetable.Name, "fridge");
        game.Wait(1);
    }
}
