namespace Zubi.Tests;

public sealed class Level073Tests
{
    [Solves(73)]
    private static void Solve(TestGame game)
    {
        game.Pinch("Stone", notches: -3);
        game.Count(7);
    }

    [Fact]
    public void AGuessIsRefusedWhileTheStoneIsLarge()
    {
        using var game = TrickyPlay.Puzzle(73);
        game.Pinch("Stone", notches: -1);
        game.DragTo("Stone", (2, 2));
        game.Count(7);
        Assert.Equal((false, true), (game.IsSolved, game.SeesCross));
    }
}
