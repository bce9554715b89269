/*
 * Turns a wheel by a drag round its handle; clockwise is negative here, and three full turns the
 * other way must not open it.
 */
namespace Zubi.Tests;

public sealed class Level041Tests
{
    [Solves(41)]
    private static void Solve(TestGame game)
    {
        game.Pin(game.PointOf("Handle") + (-190, 0));
        Turn(game, degrees: -150);
    }

    [Fact]
    public void TheWheelOpensOnlyClockwiseAndOneFingerWillDo()
    {
        using var game = TrickyPlay.Puzzle(41);
        Turn(game, degrees: 1080);
        Assert.False(game.IsSolved);
        Turn(game, degrees: -150);
        Assert.True(game.IsSolved);
    }

    private static void Turn(TestGame game, int degrees)
    {
        const int Step = 15;
        var hub = game.PointOf("Handle");
        // For -150 this gives 150 / 15 + 1 = 11 angles, from 0 to -150 with both ends included.
        var angles = Enumerable.Range(0, Math.Abs(degrees) / Step + 1).Select(step => step * Step * Math.Sign(degrees));
        game.Drag(1, [.. angles.Select(angle => hub + Vec2.FromAngle(angle) * 190)]);
    }
}
