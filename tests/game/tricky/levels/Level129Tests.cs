/*
 * Plays level 129, where Zubi crosses a board that gives way unless a finger holds its support.
 * Solve pins a finger there before setting him off. The other tests let him fall, catch the board
 * late, watch it tremble, and check that the pinned finger is lifted at the end.
 */
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class Level129Tests
{
    [Solves(129)]
    private static void Solve(TestGame game)
    {
        // A pinned finger stays down while another one taps, so the support is held for the whole
        // crossing.
        game.Pin(game.PointOf("Support"));
        game.TapThing("Zubi");
    }

    [Fact]
    public void HeFallsUnsupportedAndCrossesWhenTheBoardIsCaughtInTime()
    {
        using var game = TrickyPlay.Puzzle(129);
        // A short tap on the support does not last, so he still falls.
        game.TapThing("Support");
        game.TapThing("Zubi");
        game.WaitUntil(() => game.SeesCross, mostSeconds: 3);
        game.Wait(1);

        game.TapThing("Zubi");
        game.Wait(0.6f);
        // He has been walking for 0.6 seconds by now, and holding the support from here is still
        // in time.
        game.Hold(game.PointOf("Support"), 0.6f);
        game.Wait(2);
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void TheBoardTremblesUnderHimBeforeItGivesWay()
    {
        using var game = TrickyPlay.Puzzle(129);
        var board = game.Find(Level129Art.Board.Name);
        game.TapThing("Zubi");
        var tremble = 0f;
        // Twelve steps of 0.05 seconds cover the first 0.6 seconds, and the largest movement is
        // kept because a tremble passes through zero.
        for (var step = 0; step < 12; step++)
        {
            game.Wait(0.05f);
            tremble = MathF.Max(tremble, MathF.Abs(board.PositionKick.Y));
        }
        Assert.True(tremble > 0.02f, "the board creaks");
        Assert.False(game.SeesCross);
    }

    [Fact]
    public void TheFingerLeftOnTheBoardIsLiftedWhenTheFinishWindowOpens()
    {
        using var game = TrickyPlay.Puzzle(129);
        Solve(game);
        // This proves that the finger is still down after the solution, or its absence later would
        // mean nothing.
        Assert.Contains(game.Runtime.Input.Fingers, finger => finger.Kind == FingerKind.Pin);

        game.WaitUntil(() => game.Find<Zubi.Tricky.TrickyUIController>().finishWindow.IsOpen, mostSeconds: 5);
        game.Wait(0.1f);
        Assert.DoesNotContain(game.Runtime.Input.Fingers, finger => finger.Kind == FingerKind.Pin);
    }
}
