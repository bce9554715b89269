/*
 * Solves level 134 by turning its right edge down, and checks that dragging a sign or turning left
 * does not solve it. The theory also jostles the compass from two grips, each off the middle of
 * the dial along one axis.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level134Tests
{
    [Solves(134)]
    private static void Solve(TestGame game) => game.Turn(Tilt.RightEdgeDown);

    [Fact]
    public void NeitherMovingASignNorTurningLeftHelps()
    {
        using var game = TrickyPlay.Puzzle(134);
        game.DragOnto("Sign0", "Sign1");
        game.Turn(Tilt.LeftEdgeDown, seconds: 2);
        Assert.True(game.Find("Sign0").Position.X < -1.5f);
        Assert.False(game.IsSolved);
    }

    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(1.35f, 0)]
    public void AJostledCompassSwingsItsNeedleAndSettlesPointingUp(float fromMiddleX, float fromMiddleY)
    {
        using var game = TrickyPlay.Puzzle(134);
        var (needle, grip) = (game.Find("Needle"), game.Find("Dial").Position + (fromMiddleX, fromMiddleY));
        game.Drag(0.5f, Camera.WorldToScreen(grip), Camera.WorldToScreen(grip + (0.5f, 0.6f)), Camera.WorldToScreen(grip + (-0.3f, 0.9f)));
        Assert.True(needle.IsTweening());

        // The needle is still tweening when the drag ends, so the wait must outlast the swing
        // before its angle is compared with exactly 0.
        game.Wait(1.5f);
        Assert.False(needle.IsTweening());
        Assert.Equal((0f, false), (needle.Angle, game.IsSolved));
    }
}
