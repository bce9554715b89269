namespace Zubi.Tests;

public sealed class Level141Tests
{
    [Solves(141)]
    private static void Solve(TestGame game)
    {
        game.DragOnto("Rock", "yuva");
        game.Wait(0.5f);
        game.Look("1level141-shut");
        game.TapThing("Shepherd");
    }

    [Fact]
    public void MusicOverTheOpenPitIsWrongAndHeCanPlayAgain()
    {
        using var game = TrickyPlay.Puzzle(141);
        game.TapThing("Shepherd");
        game.WaitUntil(() => game.SeesCross, mostSeconds: 3);
        game.Look("1level141-snake");
        game.Wait(1);
        Assert.False(game.IsSolved);
        game.SolveLevel();
    }
}
