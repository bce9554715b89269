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
    public void OnlyAShrunkenBallComesOutAndItRisesStraight()
    {
        using var game = TrickyPlay.Puzzle(37);
        var ball = game.Find("Ball");
        var (start, cursor) = (ball.Position, game.PointOf("Ball") + (0, 100));
        game.DragOnto("Can", "Vase");
        game.Turn(Tilt.UpsideDown);
        for (var notch = 0; notch < 5; notch++)
        {
            game.Wheel(cursor, -1);
            game.Wait(0.6f);
        }
        game.Look("1level37-midway");
        Assert.Equal((start, 0.35f), (ball.Position, ball.Scale.X));

        game.Turn(Tilt.UpsideDown);
        game.WaitUntil(() => game.IsSolved);
        Assert.Equal(start + (0, 2.25f), ball.Position);
    }
}
