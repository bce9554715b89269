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
        DrawHandle(game, side: 1);
        game.DragOnto("Pen", "Girl");
        game.Drag(0.5f, cup + (140, 90), cup + (140, -90));
        game.Drag(0.5f, game.PointOf("Spoon"), cup + (280, 0), cup + (0, 90));
        game.Wait(0.5f);
        game.Look("1level30-midway");
        Assert.Equal((false, null), (game.IsSolved, Scenes.Find("Spoon")));

        DrawHandle(game, side: -1);
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void GivenThePenSheTriesItsInkInTheAirAndTheStrokeFades()
    {
        using var game = TrickyPlay.Puzzle(30);
        game.DragOnto("Pen", "Girl");
        game.Wait(0.6f);
        game.Look("1level30-trying-the-pen");
        var stroke = game.Find("Trial stroke");
        Assert.InRange(Vec2.Distance(stroke.Get<Line>().Points[0], game.Find("Girl").Puppet.Hand.WorldBox.Centre), 0, 1.2f);

        game.Wait(2);
        Assert.Null(Scenes.Find("Trial stroke"));
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void AFingerOverTheCupLeavesItOnItsSaucerAndStirsThePen()
    {
        using var game = TrickyPlay.Puzzle(30);
        var (cup, pen) = (game.Find("Cup"), game.Find("Pen"));
        DrawHandle(game, side: 1);
        game.Wait(0.1f);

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
        Assert.Equal((Pose.Reach, false), (girl.Pose, game.IsSolved));
        Assert.NotNull(game.Thing(PropsArt.ThoughtBubble));
    }

    private static void DrawHandle(TestGame game, int side)
    {
        Vec2[] bow = [(135, 70), (210, 75), (250, 30), (245, -30), (200, -70), (125, -75)];
        game.Drag(0.6f, [.. bow.Select(point => game.PointOf("Cup") + (point.X * side, point.Y))]);
    }
}
