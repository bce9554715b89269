namespace Zubi.Tricky.Puzzles;

/// <summary>Four pencils make no pentagon. The elastic star does, once it is stretched right across the pegboard.</summary>
internal sealed class MakeAPentagon() : PuzzleScene(number: 78)
{
    private const int Corners = 5;
    private const float CornerRadius = 0.43f;
    private const float StarSize = 0.94f;
    private const float StartScale = 1.55f;

    // Where the corners come to lie once the star is a pentagon: rings on the board show how far to pull them out.
    private const float GoalScale = 5.2f;
    private const float MarkSize = 0.4f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Tabletop);

        // What else lies on the desk peeks out from under the board, out of the way of the hand.
        // They give a little to a tap, as anything on a desk would; only the star is the answer.
        stage.Place(Level078Art.Eraser, at: (-2.05f, 2.75f), size: 1.2f).Turned(14).Rooted();
        stage.Place(Level078Art.Ruler, at: (1.75f, 2.7f), size: 3).Turned(-7).Rooted();
        stage.Place(Level078Art.Pegboard, at: (0, 0.1f), size: 5.2f);
        stage.Place(Level078Art.PencilTray, at: (0, -3.12f), size: 5.5f);

        Vec2 middle = (0, -0.05f);
        for (var corner = 0; corner < Corners; corner++)
        {
            var at = middle + Direction(corner) * (CornerRadius * StarSize * GoalScale);
            stage.Root.Child("Mark", at, (MarkSize, MarkSize))
                .With(new Ellipse { Colour = Theme.Attention.WithAlpha(0.55f), Stroke = 0.06f });
        }
        var star = stage.Place(Level078Art.Star, middle, StarSize).Named("Star").Scaled(StartScale).HitBox((1.1f, 1.1f)).Rooted()
            .With(new PinchScaler { ScalePerPixel = 0.0038f, Min = 0.6f, Max = 6 }, new Level1_78Script());
        for (var corner = 0; corner < Corners; corner++)
        {
            var peg = star.AddEllipse(Direction(corner) * CornerRadius, (0.26f, 0.26f), Theme.Attention).Node.Named("Corner");
            peg.With(new Level1_78_2Script(star)).AddEllipse((-0.04f, 0.04f), (0.08f, 0.08f), Colour.White);
        }

        Vec2[] pencils = [(-1.25f, -2.9f), (1.25f, -2.9f), (-1.25f, -3.4f), (1.25f, -3.4f)];
        foreach (var (index, at) in pencils.Index())
        {
            stage.Place(Level078Art.Pencil.Recoloured(("#22B8CF", Theme.Festive[index])), at, size: 2.1f)
                .HitBox((2.1f, 0.48f)).Returns().Wrong();
        }
        stage.WhenSolved(() => stage.Root.Sparkle(star.Position, count: 24));

        static Vec2 Direction(int corner) => Vec2.FromAngle(90 + corner * 360f / Corners);
    }
}
