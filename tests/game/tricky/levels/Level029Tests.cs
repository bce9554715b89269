namespace Zubi.Tests;

public sealed class Level029Tests
{
    [Solves(29)]
    private static void Solve(TestGame game)
    {
        game.DragTo("Teddy", (-0.6f, -3.1f));
        game.DragOnto("Battery", "Robot");
    }

    [Fact]
    public void TheRobotTakesTheBatteryEvenWithTheTeddyLeftOnIt()
    {
        using var game = TrickyPlay.Puzzle(29);
        game.DragOnto("Teddy", "Robot");
        game.Wait(1);
        Assert.False(game.IsSolved);

        game.DragOnto("Battery", "Robot");
        game.Wait(0.6f);
        Assert.True(game.IsSolved);
        Assert.Null(Scenes.Find("Battery"));
    }
}
