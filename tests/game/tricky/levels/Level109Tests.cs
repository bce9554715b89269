/*
 * Plays level 109, where balls are chosen by number and the nine can be turned over into a six.
 * Solve first shows that 1, 2 and 3 earn a cross while the nine stands upright, then taps the nine
 * over and chooses again. The other tests turn the nine by hand, using Round for points on a
 * circle about it and Choose for the balls.
 */
namespace Zubi.Tests;

public sealed class Level109Tests
{
    private const float Radius = 220;

    [Solves(109)]
    private static void Solve(TestGame game)
    {
        Choose(game, 1, 2, 3);
        Assert.True(game.SeesCross);

        game.TapThing("Nine");
        // The nine needs this time to finish turning before the next choice is made.
        game.Wait(0.6f);
        Choose(game, 3, 3, 1, 2);
    }

    /// <summary>A finger going round the nine, from its right a quarter of the way up, in screen pixels.</summary>
    private static Vec2 Round(TestGame game, float degrees) =>
        game.PointOf("Nine") + new Vec2(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees))) * Radius;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNineFollowsAFingerThatTurnsItAndSettlesAsASix(bool twoFingers)
    {
        using var game = TrickyPlay.Puzzle(109);
        var nine = game.Find("Nine");
        // The second finger rests on the nine's centre while the first goes round it; the outcome
        // must be the same with and without it.
        if (twoFingers)
        {
            game.Pin(game.PointOf("Nine"));
        }
        game.Press(Round(game, 0));
        game.MoveTo(Round(game, 45), 0.2f);
        game.MoveTo(Round(game, 90), 0.2f);
        // The finger has gone a quarter of the way round, so the nine should be near 90 degrees,
        // give or take 15.
        Assert.InRange(nine.Angle, 75, 105);
        game.Look("1level109-turning");

        game.Release();
        game.Wait(0.6f);
        // Let go at about 90 degrees, the nine goes on by itself to exactly half a turn.
        Assert.Equal(180, nine.Angle, 0.01f);
        Choose(game, 3, 1, 2);
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void ATwistOnTheBallRocksTheNineButLeavesItStanding()
    {
        using var game = TrickyPlay.Puzzle(109);
        var ball = game.PointOf("Ball 9");
        game.Drag(0.4f, ball, ball + new Vec2(80, 80), ball + new Vec2(0, 120));
        Assert.True(game.Find("Nine").IsTweening());
        game.Wait(1);
        // The rocking must end upright at 0, not tip over to 180 as a turn of the nine itself
        // does.
        Assert.Equal(0, game.Find("Nine").Angle);
    }

    private static void Choose(TestGame game, params int[] numbers) => Array.ForEach(numbers, number => game.TapThing($"Ball {number}"));
}
