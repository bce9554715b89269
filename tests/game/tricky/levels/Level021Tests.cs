/*
 * Solves puzzle 21 by drawing a slide between two flags for a sledge to ride down. The tests draw
 * strokes through Draw and check which ones count, how the finished slide is laid, and where the
 * sledge stops.
 */
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class Level021Tests
{
    [Solves(21)]
    private static void Solve(TestGame game) => Draw(game, (-1.2f, 0.65f), (-0.6f, -0.8f), (0.1f, -2), (0.9f, -2.55f));

    [Fact]
    public void OneStrokeMustJoinBothFlagsButMayRunUphill()
    {
        using var game = TrickyPlay.Puzzle(21);
        Draw(game, (-1.2f, 0.65f), (0, -1));
        // This stroke starts where the last one ended, but two halves must not add up to a slide.
        Draw(game, (0, -1), (0.9f, -2.55f));
        Assert.False(game.IsSolved);

        Draw(game, (0.9f, -2.55f), (-1.2f, 0.65f));
        game.Wait(1.5f);
        // Drawn from the lower flag to the upper one, yet the sledge must still end up to the
        // right, past x = 1.
        Assert.True(game.IsSolved && game.Find("Sledge").Position.X > 1);
    }

    [Fact]
    public void TheSlideIsLaidFromCliffToCliff()
    {
        using var game = TrickyPlay.Puzzle(21);
        var level = game.Find<Level1_21Script>();
        // Starts above one cliff and ends beyond the other, so the slide's ends can match the lips
        // only if they are moved there.
        Draw(game, (-1.1f, 1.4f), (-0.6f, -0.8f), (0.1f, -2), (1.2f, -2.1f));
        game.Wait(1.5f);

        var slide = game.Find("Line").Get<Line>().Points;
        Assert.Equal((level.StartLip, level.EndLip), (slide[0], slide[^1]));
        // No point may stick out past either lip.
        Assert.All(slide, point => Assert.InRange(point.X, level.StartLip.X, level.EndLip.X));
    }

    [Fact]
    public void TheBrothersMeetSideBySideAndInSight()
    {
        using var game = TrickyPlay.Puzzle(21);
        game.SolveLevel();
        game.Wait(1.5f);

        var (brother, sledge) = (game.Find("Brother"), game.Find("Sledge"));
        // The upper bound is the screen's right edge turned into world units, so the brother isn't
        // cut off there.
        Assert.InRange(brother.WorldBox.Right, 0, Camera.ScreenToWorld((Screen.Width, 0)).X);
        // The sledge must stop at least 0.6 short of the brother, so the two don't overlap.
        Assert.InRange(sledge.Position.X, 1, brother.Position.X - 0.6f);
    }

    /// <summary>
    /// The points are given in world units and made into one unbroken drag of 0.6 seconds on the
    /// screen.
    /// </summary>
    private static void Draw(TestGame game, params Vec2[] points) => game.Drag(0.6f, [.. points.Select(Camera.WorldToScreen)]);
}
