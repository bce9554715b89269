/*
 * Tests throwing a dart at a turning board. A touch stops the board for a moment; a dart that
 * strikes it then solves the level, and one that strikes it turning gives a cross. StopAndThrow is
 * the usual winning move, and StuckAfter plays a whole game with a given throw and returns where
 * dart and board ended, so that two throws can be compared.
 */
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
        // By 1.2 seconds after the finger lifts the board turns again, whereas StopAndThrow waits
        // only 0.7 and still finds it stopped.
        game.Wait(1.2f);
        game.TapThing("Dart");

        // The cross comes as the dart strikes the turning board and glances off, not as it leaves the hand.
        Assert.False(game.SeesCross);
        game.Wait(0.3f);
        Assert.Equal((true, false), (game.SeesCross, game.IsSolved));

        game.Wait(1);
        game.Hold(game.PointOf("Board"), 1);
        // The next hold begins while this stop is running out, yet the throw after it must find
        // the board still, so each touch has to start the time anew.
        game.Wait(0.8f);
        StopAndThrow(game);
        Assert.True(game.IsSolved);
    }

    [Theory]
    [InlineData(0, 200, true)]
    [InlineData(0, -200, false)]
    [InlineData(250, 0, false)]
    public void OnlyADragUpwardsThrowsTheDart(float x, float y, bool throws)
    {
        using var game = TrickyPlay.Puzzle(43);
        var dart = game.Find("Dart");
        var home = dart.Position;
        game.Drag(0.2f, game.PointOf("Dart"), game.PointOf("Dart") + (x, y));
        game.Wait(0.3f);
        Assert.Equal(throws, game.SeesCross);
        Assert.Equal(throws, dart.Position != home);
        // A drag that does not throw leaves the dart at home but rocks it; a real throw has no
        // such kick.
        Assert.NotEqual(throws, dart.AngleKick != 0);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.2f, 0.6f)]
    public void AFingerLeftAnywhereOnTheBoardHoldsItAndTheDartStrikesBesideIt(float x, float y)
    {
        using var game = TrickyPlay.Puzzle(43);
        var finger = game.Find("Board").Position + (x, y);
        game.Pin(Camera.WorldToScreen(finger));
        // Two seconds outlast the stop that a passing touch gives, so only the finger still
        // resting there can be holding the board.
        game.Wait(2);
        game.Drag(0.2f, game.PointOf("Dart"), Camera.WorldToScreen(finger));
        game.Wait(0.5f);
        Assert.True(game.IsSolved);
        Assert.True(Vec2.Distance(game.Find("Dart").Position, finger) > 1.2f, "the dart's shaft stands clear of the finger");
    }

    [Fact]
    public void TheDartCarriedSlowlyOntoTheBoardDoesNotStopItAndMisses()
    {
        using var game = TrickyPlay.Puzzle(43);
        // The drag ends on the board, but the finger carrying the dart must not count as a touch
        // that stops it.
        game.Drag(1.5f, game.PointOf("Dart"), game.PointOf("Board"));
        game.Wait(0.5f);
        Assert.Equal((false, true), (game.IsSolved, game.SeesCross));
    }

    [Fact]
    public void TheDartStrikesWhereItIsLetGoOverTheBoard()
    {
        var bull = StuckAfter(game => StopAndThrow(game));
        var aim = (0.7f, 1.3f);
        var aimed = StuckAfter(game =>
        {
            game.Hold(game.PointOf("Board"), 1);
            game.Drag(0.2f, game.PointOf("Dart"), Camera.WorldToScreen(aim));
        });
        // The dart's Position need not be the point that strikes, so the offset is measured from a
        // throw at the board's own position and must be the same from the chosen aim.
        Assert.InRange(Vec2.Distance(bull.Dart - bull.Board, aimed.Dart - aim), 0, 0.02f);
    }

    private static (Vec2 Dart, Vec2 Board) StuckAfter(Action<TestGame> throwing)
    {
        using var game = TrickyPlay.Puzzle(43);
        throwing(game);
        game.Wait(1);
        Assert.True(game.IsSolved);
        return (game.Find("Dart").Position, game.Find("Board").Position);
    }

    private static void StopAndThrow(TestGame game)
    {
        game.Hold(game.PointOf("Board"), 1);
        game.Wait(0.7f);
        game.TapThing("Dart");
    }
}
