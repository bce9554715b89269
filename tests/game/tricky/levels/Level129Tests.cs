namespace Zubi.Tests;

public sealed class Level129Tests
{
    [Solves(129)]
    private static void Solve(TestGame game)
    {
        game.Pin(game.PointOf("Support"));
        game.TapThing("Zubi");
    }

    [Fact]
    public void HeFallsUnsupportedAndCrossesWhenTheBoardIsCaughtInTime()
    {
        using var game = TrickyPlay.Puzzle(129);
        game.TapThing("Support");
        game.TapThing("Zubi");
        game.WaitUntil(() => game.SeesCross, mostSeconds: 3);
        game.Wait(1);

        game.TapThing("Zubi");
        game.Wait(0.6f);
        game.Hold(game.PointOf("Support"), 0.6f);
        game.Wait(2);
        Assert.True(game.IsSolved);
    }
}
