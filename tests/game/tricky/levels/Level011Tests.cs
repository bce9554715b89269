namespace Zubi.Tests;

public sealed class Level011Tests
{
    [Solves(11)]
    private static void Solve(TestGame game)
    {
        game.DragTo("Apple", (0.55f, 1.2f));
        game.DragTo("Carrot", (0.55f, -0.4f));
    }

    [Fact]
    public void TheCarrotIsRefusedUntilTheAppleHangs()
    {
        using var game = TrickyPlay.Puzzle(11);
        game.DragOnto("Carrot", "hook");
        game.Wait(2);
        game.TapThing("Carrot");
        Assert.True(game.SeesCross && !game.IsSolved);

        game.SolveLevel();
    }
}
