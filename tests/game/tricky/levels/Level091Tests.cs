/*
 * Puzzle 91 is solved by dragging the triangle up to the plate, so that the two together form a
 * trapezoid. The tests vary where the triangle is dropped and where it is gripped, then check how
 * it settles, where the tick stands and that taps elsewhere earn the cross.
 */
namespace Zubi.Tests;

public sealed class Level091Tests
{
    [Solves(91)]
    private static void Solve(TestGame game) => game.DragTo("Triangle", (0, 2.65f));

    /// <summary>
    /// At the same x, 2.1 stops short of the plate while 2.35 is enough. The last case aims too
    /// high and to the side, and must still solve.
    /// </summary>
    [Theory]
    [InlineData(0, 2.1f, false)]
    [InlineData(0, 2.35f, true)] // its tip already behind the plate
    [InlineData(2, 3.4f, true)]
    public void TheTriangleMustReachThePlateAndCannotOvershoot(float x, float y, bool solves)
    {
        using var game = TrickyPlay.Puzzle(91);
        game.DragTo("Triangle", (x, y));
        game.Wait(1);
        Assert.Equal(solves, game.IsSolved);
    }

    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(-0.45f, 0.15f)]
    [InlineData(0.45f, 0.15f)]
    [InlineData(0, 0.15f)]
    public void TheTriangleIsTakenByItsFaceAndBaseAsWellAsByItsTip(float x, float share)
    {
        using var game = TrickyPlay.Puzzle(91);
        var box = game.Find("Triangle").WorldBox;
        // PointAt takes shares of the box, so the world offset x is divided by the width and added
        // to the middle: x = 0 gives 0.5. The height is already a share, 0.15 being near the base.
        var from = box.PointAt((0.5f + x / box.Width, share));
        game.Drag(0.6f, Camera.WorldToScreen(from), Camera.WorldToScreen((0, 2.65f)));
        game.Wait(1);
        Assert.True(game.IsSolved, $"taken at {from}");
    }

    [Fact]
    public void FoundTheTriangleTucksItsTipInAndTheTickLeavesTheTrapezoidsMiddleClear()
    {
        using var game = TrickyPlay.Puzzle(91);
        game.Drag(0.5f, game.PointOf("Triangle"), Camera.WorldToScreen((0, 2.3f)));
        game.WaitUntil(() => Scenes.Find("TrueMark") is not null, mostSeconds: 1);
        // Both are read as soon as the tick appears; the triangle's box is read again below, once
        // it has had time to settle.
        var (tick, triangle) = (game.Find("TrueMark").Position, game.Find("Triangle").WorldBox);
        Assert.True(triangle.Contains(tick) && tick.Y < triangle.Centre.Y, $"The tick at {tick} is off the trapezoid at {triangle}");
        Assert.True(MathF.Abs(tick.X - triangle.Centre.X) > 0.4f, $"The tick at {tick} covers the middle of {triangle}");

        game.Wait(0.6f);
        game.Look("1level91-found");
        var (plate, tucked) = (game.Thing(Level091Art.Plate).WorldBox, game.Find("Triangle").WorldBox);
        // The tip must reach at least 0.45 above the plate's lower edge, but no more than half of
        // the triangle may disappear there.
        Assert.InRange(tucked.Top - plate.Bottom, 0.45f, tucked.Height / 2);
        Assert.NotNull(game.Find("Traced trapezoid"));
    }

    [Theory]
    [InlineData(-2.0f, 0.05f)]
    [InlineData(0.3f, 0.05f)]
    [InlineData(-0.7f, -1.7f)]
    [InlineData(1.9f, -2.8f)]
    public void TheBracketsAndTheTableAnswerATapWithTheCross(float x, float y)
    {
        using var game = TrickyPlay.Puzzle(91);
        game.Tap(Camera.WorldToScreen((x, y)));
        Assert.NotNull(Scenes.Find("CrossMark"));
        Assert.False(game.IsSolved);
    }
}
