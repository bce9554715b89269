namespace Zubi.Tricky.Puzzles;

/// <summary>Only two ropes match. The coiled one makes a third when it is pulled down.</summary>
internal sealed class TapThreeEqualRopes() : PuzzleScene(number: 93)
{
    private const float BarY = 2.25f;
    private const float RopeWidth = 0.98f;
    private const float BeckonSeconds = 0.8f;
    private static readonly Colour ChosenTint = Colour.Rgb(0xFFE08A);
    private static readonly Vec2 Beckon = (0, -0.3f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.SportsField);
        var spring = Hang(Level093Art.Spring, x: 0.9f).Named("Checkpoint").Touchable();
        var pull = spring.Add(new Level1_93Script(spring.Add(new SwipeDetector(Vec2.Down) { From = spring }))
        {
            well1 = Level093Art.Spring,
            well2 = Level093Art.SpringHalfPulled,
            well3 = Level093Art.SpringPulled,
        });
        Node[] equals = [Hang(Level093Art.Rope, x: -1.8f).Named("Rope 1"), Hang(Level093Art.Rope, x: 0).Named("Rope 2")];
        Array.ForEach(equals, rope => rope.Touchable().TickAtCentre().With(new Level1_93_2Script(pull)));
        ChooseOnTap(equals, spring);
        Hang(Level093Art.RopeLong, x: 1.8f).Wrong();
        Hang(Level093Art.RopeShort, x: -0.9f).Wrong();
        stage.Place(Level093Art.Frame, at: (0, -0.55f), size: 6.1f);

        stage.Manager.Node.Position = (-0.45f, -2.45f);
        stage.WhenSolved(() => Array.ForEach([spring, .. equals], rope => rope.Emit(Stock.Star, at: (0, -1.7f), perSecond: 3)));

        Node Hang(Picture picture, float x)
        {
            var length = RopeWidth * picture.Size.Y / picture.Size.X;
            return stage.Place(picture, at: (x, BarY - length / 2), length).HitBox((0.88f, length));
        }
    }

    /// <summary>
    /// A tapped rope of the matching pair turns golden, so that the tap is seen to count; with both chosen, the coiled one
    /// dips as if it could be pulled down to make the third.
    /// </summary>
    private static void ChooseOnTap(Node[] equals, Node spring)
    {
        var chosen = new HashSet<Node>();
        foreach (var rope in equals)
        {
            rope.Tappable(() =>
            {
                rope.Get<Sprite>().Colour = ChosenTint;
                if (chosen.Add(rope) && chosen.Count == equals.Length)
                {
                    spring.Peek(Beckon, BeckonSeconds);
                }
            });
        }
    }
}
