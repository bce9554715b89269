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

        // The cross comes as the dart strikes the turning board and glances off, not as it leaves the hand.
        Assert.False(game.SeesCross);
        game.Wait(0.3f);
        Assert.Equal((true, false), (game.SeesCross, game.IsSolved));

        game.Wait(1);
        game.Hold(game.PointOf("Board"), 1);
        game.Wait(0.8f);
        StopAndThrow(game);
        Assert.True(game.IsSolved);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.2f, 0.6f)]
    public void AFingerLeftAnywhereOnTheBoardHoldsItForAThrow(float x, float y)
    {
        using var game = TrickyPlay.Puzzle(43);
        game.Pin(Camera.WorldToScreen(game.Find("Board").Position + (x, y)));
        game.Wait(2);
        game.Drag(0.2f, game.PointOf("Dart"), game.PointOf("Dart") + Vec2.Up * 200);
        game.Wait(0.5f);
        Assert.True(game.IsSolved);
    }

    private static void StopAndThrow(TestGame game)
    {
        game.Hold(game.PointOf("Board"), 1);
        game.Wait(0.7f);
        game.TapThing("Dart");
    }
}
