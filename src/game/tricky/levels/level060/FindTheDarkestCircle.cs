namespace Zubi.Tricky.Puzzles;

/// <summary>All the blobs of paint are equally pale. Laid on the middle one, they mix to the darkest.</summary>
internal sealed class FindTheDarkestCircle() : PuzzleScene(number: 60)
{
    private const float Diameter = 1.35f;
    private const float RingRadius = 1.65f;
    private const float EaselFeet = -3.72f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level060Art.Studio);
        stage.Root.AddShadow((0, EaselFeet), 4.6f);
        stage.Place(Level060Art.Easel, at: (0, -0.55f), size: 6.4f);

        // The painter's own mixing, left on the ledge, hints that paints laid together darken.
        stage.Place(Level060Art.Palette, at: (-1.75f, -2.2f), size: 0.95f).Turned(-8);
        var centre = Circle(Vec2.Zero, Colour.Rgb(0xC0A8FA)).Named("CenterBall").Rooted();

        uint[] paints = [0xFF9C9C, 0xFFC75E, 0x7FDDA8, 0x74D3E6, 0xF7A1D8];
        var balls = paints
            .Select((paint, index) => Circle(Vec2.FromAngle(90 + index * 360f / paints.Length) * RingRadius, Colour.Rgb(paint)))
            .Select(ball => ball.Named("ball").Returns());
        centre.With(new Level1_60Script([.. balls]));

        stage.WhenSolved(() => stage.Root.Sparkle(Vec2.Zero, count: 24));

        Node Circle(Vec2 at, Colour colour) =>
            stage.Root.AddDisc(at, Diameter, colour.WithAlpha(0.85f)).Node.With(new CircleCollider()).Wrong();
    }
}
