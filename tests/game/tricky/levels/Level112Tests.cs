namespace Zubi.Tests;

public sealed class Level112Tests
{
    [Solves(112)]
    private static void Solve(TestGame game) => JoinAndTap(game, "4gen", "6gen");

    [Fact]
    public void TheHexagonCanBeBroughtToTheTrapezoidToo()
    {
        using var game = TrickyPlay.Puzzle(112);
        JoinAndTap(game, "6gen", "4gen");
        Assert.True(game.IsSolved);
    }

    private static void JoinAndTap(TestGame game, string dropped, string target)
    {
        game.DragOnto(dropped, target);
        game.Wait(1);
        Assert.True(game.Find("6gen").Position == game.Find("4gen").Position + (0, 1.25f));
        Assert.False(game.IsSolved);
        game.TapThing(dropped);
    }
}
