using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level081Tests
{
    [Solves(81)]
    private static void Solve(TestGame game)
    {
        game.Turn(Tilt.LeftEdgeDown, seconds: 1.2f);
        game.DragTo("Sentence", (2.4f, 2.75f));
    }

    [Fact]
    public void ACartThatComesTooLateCatchesNothingAndTheCoinsAreSetUpAgain()
    {
        using var game = TrickyPlay.Puzzle(81);
        var heap = game.Find("Coins").Position;
        game.DragTo("Sentence", (2.4f, 2.75f));
        game.Wait(0.6f);
        game.Turn(Tilt.LeftEdgeDown, seconds: 1.2f);
        game.WaitUntil(() => game.SeesCross);
        Assert.InRange(game.Find("CrossMark").Position.Y, -3.8f, -2.2f);
        game.Wait(1);
        Assert.Equal((false, heap), (game.IsSolved, game.Find("Coins").Position));

        game.DragTo("Sentence", (0, 1));
        game.WaitUntil(() => game.IsSolved);
    }
}
