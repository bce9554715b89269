/*
 * Tests a level solved by writing a one and a zero once the boy has been given the pen. The
 * strokes are set out in world units and Draw turns them into screen drags; GivePen has to run
 * first, or they write nothing. The recogniser behind it is also tried alone, on larger and
 * shakier shapes.
 */
using Zubi.Tricky;
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class Level039Tests
{
    private static readonly Vec2[] One = [(-1.25f, 1.1f), (-1.25f, -0.3f)];

    [Solves(39)]
    private static void Solve(TestGame game)
    {
        GivePen(game);
        Draw(game, One);
        Draw(game, Oval((-0.05f, 0.4f), (0.39f, 0.7f)));
    }

    [Fact]
    public void NothingIsWrittenWithoutThePenAndEachStrokeWritesOnlyItsOwnDigit()
    {
        using var game = TrickyPlay.Puzzle(39);
        Draw(game, One);
        Assert.Null(Scenes.Find("One"));

        GivePen(game);
        // A level stroke is neither digit, so it is answered with a question mark and must not use
        // up the pen.
        Draw(game, [(-1.5f, 2), (1.5f, 2)]);
        Assert.True(game.Sees("?"));
        Draw(game, One);
        game.Look("1level39-half");
        Assert.NotNull(Scenes.Find("One"));
        Assert.NotNull(Scenes.Find("One in hand"));
        Assert.Null(Scenes.Find("Zero in hand"));
        Assert.False(game.IsSolved);

        // Far from the guide, so that only the recogniser can know it.
        Draw(game, Oval((1, 1.9f), (0.4f, 0.5f)));
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void AFingerOrThePenOnTheBigPaperHasTheBoyAskForThePen()
    {
        using var game = TrickyPlay.Puzzle(39);
        var boy = game.Find("Boy").Puppet;
        game.TapThing("Exam");
        Assert.Equal(Pose.Reach, boy.Pose);

        GivePen(game);
        Draw(game, One);
        Assert.Equal(Pose.Hold, boy.Pose);
        Assert.NotNull(Scenes.Find("One"));
    }

    [Fact]
    public void TheRecogniserTellsShakyDigitsFromOtherShapes()
    {
        var recogniser = new GestureRecogniser(DigitGestures.All);
        // The oval has 17 points, so oval[8..] and oval[..9] are its two halves, meeting at point
        // 8. Together they must pass as a circle drawn in two strokes, while one half alone
        // matches nothing and gives an empty id.
        var oval = Oval((7, 3), (2, 3.2f));
        (Vec2[][] Strokes, string Id)[] drawings =
        [
            ([[(5, 0), (5.2f, 4), (4.9f, 9)]], "One"),
            ([[(0, 6), (2.5f, 9), (2.7f, 0)]], "One2"),
            ([[.. oval.Select((point, index) => point + Vec2.Right * (index % 2 * 0.25f)).Reverse()]], "Circle"),
            ([oval[8..], oval[..9]], "Circle"),
            ([oval[..9]], ""),
            ([[(0, 0), (9, 0)]], ""),
            ([[(0, 9), (9, 9), (0, 0), (9, 0)]], ""),
            ([[(1, 1), (1, 1)]], ""),
        ];
        Assert.Equal(drawings.Select(drawing => drawing.Id), drawings.Select(drawing => recogniser.Recognise(drawing.Strokes).Id));
    }

    /// <summary>
    /// Sixteen steps of 22.5° make 360°, so the seventeenth point falls on the first and closes the
    /// ring. Multiplying by both radii stretches the circle into an oval.
    /// </summary>
    private static Vec2[] Oval(Vec2 centre, Vec2 radii) =>
        [.. Enumerable.Range(0, 17).Select(step => centre + Vec2.FromAngle(90 + step * 22.5f) * radii)];

    private static void GivePen(TestGame game)
    {
        game.DragOnto("Pen", "Boy");
        game.Wait(0.3f);
    }

    private static void Draw(TestGame game, Vec2[] points)
    {
        game.Drag(0.8f, Array.ConvertAll(points, point => Camera.WorldToScreen(point)));
        game.Wait(0.2f);
    }
}
