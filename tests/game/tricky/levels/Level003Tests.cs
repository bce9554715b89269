namespace Zubi.Tests;

public sealed class Level003Tests
{
    [Solves(3)]
    private static void Solve(TestGame game)
    {
        game.DragTo("Painting", (2, 2.1f));
        game.TapThing("Safe");
    }

    [Fact]
    public void ThePaintingShieldsTheSafeWhichGivesOneDiamond()
    {
        using var game = TrickyPlay.Puzzle(3);
        game.TapThing("Safe");
        game.Wait(2);
        Assert.False(game.IsSolved);

        Solve(game);
        game.TapThing("Safe");
        game.Wait(2);
        Assert.Single(Scenes.FindAll(Stock.GemStone.Name));
    }
}
