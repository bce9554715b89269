/*
 * Draws a handle on the cup of puzzle 30, which counts only once the pen has been given to the
 * girl. DrawHandle makes the stroke and mirrors it for side -1, so one shape serves both sides.
 * The tests also try strokes that must not count, follow the guide dots, and check how the girl,
 * cup and pen respond.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level030Tests
{
    [Solves(30)]
    private static void Solve(TestGame game)
    {
        game.DragOnto("Pen", "Girl");
        DrawHandle(game, side: 1);
    }

    [Fact]
    public void OnlyAHandleDrawnWithThePenCountsButOnEitherSide()
    {
        using var game = TrickyPlay.Puzzle(30);
        var cup = game.PointOf("Cup");
        // This is a good stroke made too early: the pen has not been given, so it must not help
        // later.
        DrawHandle(game, side: 1);
        game.DragOnto("Pen", "Girl");
        // With the pen given, a straight line beside the cup and a drag of the spoon must still
        // not count as a handle.
        game.Drag(0.5f, cup + (140, 90), cup + (140, -90));
        game.Drag(0.5f, game.PointOf("Spoon"), cup + (280, 0), cup + (0, 90));
        game.Wait(0.5f);
        game.Look("1level30-midway");
        // The spoon is gone by now, yet the level is unsolved, so using it up is no substitute for
        // drawing.
        Assert.Equal((false, null), (game.IsSolved, Scenes.Find("Spoon")));

        DrawHandle(game, side: -1);
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void GivenThePenSheThinksOfAHandleAndDotsShowWhereOneIsDrawn()
    {
        using var game = TrickyPlay.Puzzle(30);
        game.DragOnto("Pen", "Girl");
        game.Wait(0.6f);
        game.Look("1level30-given-the-pen");
        Assert.True(game.Find("Handled cup").IsActiveInHierarchy);

        // The centres of the dots become the stops of one drag, in child order, so that order is
        // also the order of the stroke.
        var dots = game.Find("Handle guide").Children.Select(dot => Camera.WorldToScreen(dot.WorldBox.Centre)).ToArray();
        game.Drag(0.6f, dots);
        Assert.True(game.IsSolved);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void SheTakesTheCupByTheHandleOnWhicheverSideItIsDrawn(int side)
    {
        using var game = TrickyPlay.Puzzle(30);
        game.DragOnto("Pen", "Girl");
        DrawHandle(game, side);
        game.Wait(1.2f);
        game.Look($"1level30-held-by-the-handle-{side}");
        var line = game.Find("Line");
        // The points of the line are local to its node, so each is converted to world space before
        // their X values are averaged into one handle position.
        var handle = line.Get<Line>().Points.Average(point => line.ToWorld(point).X);
        var (cup, girl) = (game.Find("Cup").WorldBox, game.Find("Girl").WorldBox);
        // The expected side is the same for both cases: wherever the handle was drawn, it must end
        // up left of the cup, give or take 0.1.
        Assert.True(handle < cup.Left + 0.1f, $"The handle at x {handle} is not on her side of the cup at {cup}");
        Assert.True(cup.Left > girl.Centre.X, "The cup is held in front of her, not over her");
    }

    [Fact]
    public void AFingerOverTheCupLeavesItOnItsSaucerAndStirsThePen()
    {
        using var game = TrickyPlay.Puzzle(30);
        var (cup, pen) = (game.Find("Cup"), game.Find("Pen"));
        DrawHandle(game, side: 1);
        game.Wait(0.1f);

        // The pen was never given here, so the stroke must set the pen moving as a hint and leave
        // the cup at rest.
        Assert.Equal(0, cup.AngleKick);
        Assert.NotEqual(0, pen.AngleKick);
    }

    [Fact]
    public void ThePenPutDownElsewhereMakesHerHoldOutHerHandForIt()
    {
        using var game = TrickyPlay.Puzzle(30);
        var girl = game.Find("Girl").Puppet;
        game.DragTo("Pen", game.Find("Cup").Position);
        game.Wait(0.5f);
        game.Look("1level30-asking");
        Assert.Equal((Pose.Reach, Expression.Happy, false), (girl.Pose, girl.Expression, game.IsSolved));
        Assert.NotNull(game.Thing(PropsArt.ThoughtBubble));
    }

    private static void DrawHandle(TestGame game, int side)
    {
        Vec2[] bow = [(135, 70), (210, 75), (250, 30), (245, -30), (200, -70), (125, -75)];
        // Offsets are in screen units from the cup's point. For side -1 only X changes sign, so
        // (135, 70) becomes (-135, 70) and the stroke keeps its shape.
        game.Drag(0.6f, [.. bow.Select(point => game.PointOf("Cup") + (point.X * side, point.Y))]);
    }
}
