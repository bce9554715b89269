/*
 * Gets the ball out of the vase in puzzle 37 by shrinking it and then turning the device upside
 * down. Solve takes the shortest way, three notches smaller and one turn. The tests cover what
 * must not be enough, such as turning with the big ball, pulling it up or pouring in water, and
 * check where ball, can and water end up. They record starting places first and wait between
 * steps, since the movements take time.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level037Tests
{
    [Solves(37)]
    private static void Solve(TestGame game)
    {
        game.Pinch("Ball", notches: -3);
        game.Turn(Tilt.UpsideDown);
    }

    [Fact]
    public void OnlyAShrunkenBallComesOutAndItRisesStraightThenSpringsToTheBoy()
    {
        using var game = TrickyPlay.Puzzle(37);
        var ball = game.Find("Ball");
        var (start, cursor) = (ball.Position, game.PointOf("Ball") + (0, 100));
        game.DragOnto("Can", "Vase");
        // The ball is still at full size for this turn, so it must not come out. Only the turn
        // after the shrinking may solve the level.
        game.Turn(Tilt.UpsideDown);
        for (var notch = 0; notch < 5; notch++)
        {
            game.Wheel(cursor, -1);
            game.Wait(0.6f);
        }
        game.Look("1level37-midway");
        Assert.Equal((start.X, 0.35f, false), (ball.Position.X, ball.Scale.X, game.IsSolved));

        game.Turn(Tilt.UpsideDown);
        game.WaitUntil(() => game.IsSolved);
        // The place is read as soon as the level is solved: 2.25 straight up, with X unchanged.
        // The way to the boy is checked only after a further wait.
        Assert.Equal(start + (0, 2.25f), ball.Position);

        // It is seen to leave at once, not left hidden under the tick.
        game.Wait(0.5f);
        Assert.True(ball.WorldBox.Right < game.Find("Vase").WorldBox.Left, "the ball is on its way to the boy");
    }

    [Fact]
    public void PulledUpTheBallJumpsTowardsTheFingerOnceItFitsTheNeckButStaysIn()
    {
        using var game = TrickyPlay.Puzzle(37);
        var ball = game.Find("Ball");
        game.DragTo("Ball", ball.Position + (0, 3));
        // At full size the pull must cause no jump at all. After three notches the same pull gives
        // an upward kick, which must be back at zero a second later with the level still unsolved.
        Assert.Equal(0, ball.PositionKick.Y);

        game.Pinch("Ball", notches: -3);
        game.DragTo("Ball", ball.Position + (0, 3));
        Assert.True(ball.PositionKick.Y > 0, "the small ball jumps");
        game.Wait(1);
        Assert.Equal((0f, false), (ball.PositionKick.Y, game.IsSolved));
    }

    [Fact]
    public void PouredWaterFloatsTheBigBallUpUnderTheNeckWhereItSticksAndMoreWaterSplashes()
    {
        using var game = TrickyPlay.Puzzle(37);
        var (ball, vase) = (game.Find("Ball"), game.Find("Vase"));
        var start = ball.Position;
        var can = game.Find("Can");
        var homeOrder = can.Order;
        game.DragOnto("Can", "Vase");
        game.Wait(0.2f);
        // While pouring, the can has to be drawn over the vase. Its order must be restored once it
        // is done, as checked below.
        Assert.True(can.Order > vase.Order && can.Angle < 0, "the can tips in front of the glass");
        game.Wait(2);
        Assert.Equal(homeOrder, can.Order);
        game.Look("1level37-floating");
        Assert.InRange(ball.Position.Y - start.Y, 0.3f, 0.4f);
        // The ball's top must stay more than the neck's height below the vase's top, so it has
        // floated up without entering the neck.
        Assert.True(ball.WorldBox.Top < vase.WorldBox.Top - NeckHeight, "the big ball stays under the neck");

        game.DragOnto("Can", "Vase");
        game.Wait(0.3f);
        // The second pour shows as a splash and a kick of the ball, and it must not solve the
        // level.
        Assert.NotNull(vase.FindChild("Sparkle"));
        Assert.NotEqual(Vec2.Zero, ball.PositionKick);
        game.Wait(2);
        Assert.False(game.IsSolved);

        game.Pinch("Ball", notches: -5);
        game.Wait(2);
        // The shrunken ball must reach below the water's surface and not hover above it.
        Assert.True(ball.WorldBox.Bottom < game.Find("Water").WorldBox.Top, "the small ball floats in the water");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UpsideDownTheBigBallFallsAgainstTheShouldersAndTheWaterIntoTheNeck(bool watered)
    {
        using var game = TrickyPlay.Puzzle(37);
        var (ball, vase) = (game.Find("Ball"), game.Find("Vase"));
        if (watered)
        {
            game.DragOnto("Can", "Vase");
            game.Wait(2);
        }
        var upright = ball.Position;
        // The key is held down so that the vase stays upside down while it is measured. Letting it
        // go below brings everything upright again.
        game.Runtime.Controls.KeyDown(Key.Up);
        game.Wait(1);
        // The gap between the two top edges must be 0.4 to 0.6: the big ball falls towards the
        // opening but stops at the shoulders.
        Assert.InRange(vase.WorldBox.Top - ball.WorldBox.Top, NeckHeight, NeckHeight + 0.2f);
        // Poured water is one node at a time: TurnedWater while upside down and Water while
        // upright. With no water poured, both must be missing in either position.
        Assert.Equal((watered, false), (Scenes.Find("TurnedWater") is not null, Scenes.Find("Water") is not null));
        game.Look($"1level37-upside-down-{watered}");
        game.Runtime.Controls.KeyUp(Key.Up);

        game.Wait(2);
        Assert.Equal(upright.Y, ball.Position.Y, 0.01f);
        Assert.Equal((false, watered), (Scenes.Find("TurnedWater") is not null, Scenes.Find("Water") is not null));
        Assert.False(game.IsSolved);
    }

    /// <summary>
    /// Height in world units from the vase's top edge down to the shoulders, where the big ball is
    /// held back.
    /// </summary>
    private const float NeckHeight = 0.4f;
}
