/*
 * Solves puzzle 6 by turning the device upside down, and checks where the ball comes to rest and
 * that a wrong ball is refused.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level006Tests
{
    [Solves(6)]
    private static void Solve(TestGame game) => game.Turn(Tilt.UpsideDown);

    [Fact]
    public void TheBallRisesStraightIntoTheVasesMouthThoughItStandsOffCentre()
    {
        using var game = TrickyPlay.Puzzle(6);
        var ball = game.Find("Blue ball");
        var start = ball.Position;
        game.SolveLevel();

        Assert.Equal(start.X, ball.Position.X);
        Assert.Equal(start.Y + 1.85f, ball.Position.Y, 0.01f);
        var rim = game.Find("Vase").WorldBox.Top;
        // The ball's lowest point must lie at the rim or up to 0.2 below it, so it sits in the
        // mouth and doesn't hover above.
        Assert.InRange(ball.WorldBox.Bottom, rim - 0.2f, rim);
    }

    [Fact]
    public void ABallOfTheWrongColourHandedToHerIsTurnedDown()
    {
        using var game = TrickyPlay.Puzzle(6);
        var girl = game.Find("Girl");
        game.DragOnto("Other ball 2", "Girl");
        game.Wait(0.1f);

        // Read a tenth of a second after the drop, while the girl's shake still turns her.
        Assert.NotEqual(0, girl.AngleKick);
        Assert.False(game.IsSolved);
    }
}
