namespace Zubi.Tests;

public sealed class Level138Tests
{
    [Solves(138)]
    private static void Solve(TestGame game)
    {
        game.DragTo("Flippers", (1.5f, 2));
        game.Tap(Words.Start);
    }

    [Fact]
    public void FlippersOnTheirWayBackSwimAlongAndALostRaceCanBeSwumAgain()
    {
        using var game = TrickyPlay.Puzzle(138);
        var onFeet = game.Find("Flippers").Position;
        game.DragTo("Flippers", onFeet + (0, 0.8f));
        game.Tap(Words.Start);
        game.WaitUntil(() => game.SeesCross, mostSeconds: 7);
        game.Wait(1);
        Assert.Equal(0, Vec2.Distance(onFeet, game.Find("Flippers").Position), 0.01f);

        game.SolveLevel();
        Assert.True(game.IsSolved);
    }
}
