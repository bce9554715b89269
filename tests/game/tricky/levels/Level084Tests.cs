/*
 * Puzzle 84 hides an X under a triangle: the triangle has to be dragged off before a tap on the X
 * counts, and numbers entered on the panel don't solve it. The other tests check where the tick
 * lands, that the triangle keeps its offset to the finger, and that it can't be dragged over the
 * question or the answer panel.
 */
using Zubi.DevTools;

namespace Zubi.Tests;

public sealed class Level084Tests
{
    [Solves(84)]
    private static void Solve(TestGame game)
    {
        game.Drag(0.4f, game.PointOf("X"), Camera.WorldToScreen((1.2f, 1.9f)));
        game.TapThing("X");
    }

    [Fact]
    public void NeitherANumberNorATapThroughTheTriangleFindsIt()
    {
        using var game = TrickyPlay.Puzzle(84);
        game.Count(0);
        game.Count(5);
        game.TapThing("X");
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void TheTickLandsOnTheX()
    {
        using var game = TrickyPlay.Puzzle(84);
        Solve(game);
        game.WaitUntil(() => Scenes.Find("TrueMark") is not null, mostSeconds: 1);
        Assert.True(game.Find("X").WorldBox.Contains(game.Find("TrueMark").Position));
    }

    [Fact]
    public void TheTriangleMovesAsFarAsTheFingerFromWhereverItIsTaken()
    {
        using var game = TrickyPlay.Puzzle(84);
        var triangle = game.Find("Triangle");
        // The grip is a point off the triangle's middle. If the triangle centred itself on the
        // finger, it would move by more than the finger's 0.4 left and 0.5 down.
        var (start, taken) = (triangle.Position, triangle.ToWorld((-1.4f, -1)));
        game.Drag(0.4f, Camera.WorldToScreen(taken), Camera.WorldToScreen(taken - (0.4f, 0.5f)));
        Assert.Equal(-0.4f, triangle.Position.X - start.X, 0.02f);
        Assert.Equal(-0.5f, triangle.Position.Y - start.Y, 0.02f);
    }

    [Fact]
    public void TheTriangleStaysOnThePaperAndLeavesTheQuestionAndTheAnswerPanelFree()
    {
        using var game = TrickyPlay.Puzzle(84);
        var triangle = game.Find("Triangle");
        var (confirm, question) = (VisibleLabels.Find(Words.Confirm.Text)!.Node, game.Ui.questionText.Node);
        var panelTop = confirm.WorldToScreen((0, confirm.WorldBox.Top)).Y;
        var questionBottom = question.WorldToScreen((0, question.WorldBox.Bottom)).Y;
        // One place for each side: down on the confirm button, beyond the right edge, beyond the
        // left edge and up at the top of the screen.
        Vec2[] places = [Player.MiddleOf(confirm), (Screen.Width + 300, 900), (-300, 700), (500, Screen.Height)];
        foreach (var place in places)
        {
            game.Press(game.PointOf("Triangle"));
            game.MoveTo(place, 0.3f);
            AssertClear();
            game.Release();
            AssertClear();
        }
        // With the triangle kept off the panel, the confirm button must still take a tap, and the
        // cross shows that it did.
        game.Tap(Words.Confirm);
        Assert.True(game.SeesCross);

        void AssertClear()
        {
            // The outline is worked out anew on each call, from the collider's corners in world
            // space, because the triangle has moved since the last one.
            var outline = Box.Enclosing([.. triangle.Get<PolygonCollider>().Points.Select(triangle.ToWorld)]);
            var (low, high) = (Camera.WorldToScreen((outline.Left, outline.Bottom)), Camera.WorldToScreen((outline.Right, outline.Top)));
            Assert.InRange(low.X, 0, Screen.Width);
            Assert.InRange(high.X, 0, Screen.Width);
            Assert.True(low.Y > panelTop, $"The triangle reaches down to {low.Y}, the panel up to {panelTop}.");
            Assert.True(high.Y < questionBottom, $"The triangle reaches up to {high.Y}, the question down to {questionBottom}.");
        }
    }
}
