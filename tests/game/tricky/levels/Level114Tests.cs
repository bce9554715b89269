/*
 * Plays level 114, where the salad is dragged into place and a second drag then solves the level.
 * The tick test runs the same solution and looks at where the mark appears.
 */
namespace Zubi.Tests;

public sealed class Level114Tests
{
    [Solves(114)]
    private static void Solve(TestGame game)
    {
        game.DragTo(Stock.GreenSalad.Name, (0.2f, 1.3f));
        game.Wait(1.5f);
        Assert.False(game.IsSolved);
        game.Drag(0.5f, Camera.WorldToScreen((-0.75f, 1.35f)), Camera.WorldToScreen((0, 0.8f)));
    }

    [Fact]
    public void TheTickLandsOnTheDialBelowTheNeedlesPivot()
    {
        const float DialRadius = 1.25f;
        using var game = TrickyPlay.Puzzle(114);
        Solve(game);
        var (tick, pivot) = (game.Find("TrueMark").Position, game.Thing(Level114Art.Needle).Position);
        // The tick must be within the dial's radius of the pivot and also lower than it, so both
        // distance and height are checked.
        Assert.True(Vec2.Distance(tick, pivot) < DialRadius && tick.Y < pivot.Y, $"{tick}");
    }
}
