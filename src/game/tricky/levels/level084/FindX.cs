namespace Zubi.Tricky.Puzzles;

/// <summary>It looks like a job for Pythagoras, but no number is right. The X lies under the triangle.</summary>
internal sealed class FindX() : PuzzleScene(number: 84)
{
    // The triangle's corners about its middle: the right angle at the bottom left.
    private static readonly Vec2[] Corners = [(-1.85f, 1.5f), (-1.85f, -1.42f), (2, -1.42f)];

    // The paper, and how far the triangle may hang over its edges: a little at the sides and at the bottom, where the
    // screen and the answer panel come close, and more at the top, below the question.
    private static readonly Box Paper = new(Left: -2.6f, Bottom: -2.33f, Right: 2.6f, Top: 2.53f);
    private static readonly Box Room = new(Paper.Left - 0.12f, Paper.Bottom - 0.22f, Paper.Right + 0.12f, Paper.Top + 0.3f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Tabletop);
        stage.Place(Level084Art.SquaredPaper, at: (0, 0.1f), size: 5.2f);
        stage.Text("3", at: (-1.95f, 0.25f), size: (0.7f, 0.9f), fontSize: 110).Wrong();
        stage.Text("4", at: (0.2f, -1.6f), size: (0.7f, 0.9f), fontSize: 110).Wrong();
        stage.Text("?", at: (0.75f, 0.75f), size: (0.7f, 0.9f), fontSize: 110, Theme.Attention).Wrong();

        var x = stage.Text("X", at: (-0.75f, -0.35f), size: (0.9f, 1.1f), fontSize: 150, Theme.Attention).Named("X")
            .HitBox((0.9f, 0.9f)).SolvesOnTap();
        stage.Place(Level084Art.Triangle, at: (0.3f, 0.25f), size: 3.7f).Named("Triangle")
            .With(new PolygonCollider { Points = [.. Corners] }).Draggable().LiesWhereDropped()
            .With(new SlidesOnPaper(Box.Enclosing(Corners), Room));

        stage.Counter(goal: 0).OnlyIf = () => false;
        stage.Manager.Node.Position = (1.2f, -0.35f);
        stage.WhenSolved(() =>
            stage.Root.Child("Ring", x.Position, (1.3f, 1.3f)).With(new Ellipse { Colour = Theme.Right, Stroke = 0.08f }).PopIn());
    }
}
