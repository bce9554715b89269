namespace Zubi.Tests;

public sealed class Level043Tests
{
    [Solves(43)]
    private static void Solve(TestGame game) => StopAndThrow(game);

    [Fact]
    public void AThrowAtTheTurningBoardMissesAndEveryStopLastsAFullSecond()
    {
        using var game = TrickyPlay.Puzzle(43);
        game.Hold(game.PointOf("Board"), 1);
        game.Wait(1.2f);
        game.TapThing("Dart");
        Assert.Equal((true, false), (game.SeesCross, game.IsSolved));

        game.Wait(1);
        game.Hold(game.PointOf("Board"), 1);
        game.Wait(0.8f);
        StopAndThrow(game);
        Assert.True(game.IsSolved);
    }

    private static void StopAndThrow(TestGame game)
    {
        game.Hold(game.PointOf("Board"), 1);
        game.Wait(0.7f);
        game.TapThing("Dart");
    }
}
