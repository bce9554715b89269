namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On the locket: pinched to its full size, it opens and shows the name. On the way it stands ajar, a tap lifts its lid for a
/// moment, and it glints now and then, so that it looks like a thing that opens.
/// </summary>
internal sealed class Level1_117_2Script(Level1_117Script manager) : LevelScript
{
    private const float GoalSize = 2.5f;

    /// <summary>Pinched this far, the lid begins to lift.</summary>
    private const float AjarSize = 1.3f;

    private const float PeekSeconds = 0.6f;
    private const float GlintEvery = 4;
    private const float BeckonSeconds = 1.2f;
    private const float GlintSeconds = 0.35f;
    private const float GlintSize = 0.3f;
    private static readonly Vec2 GlintAt = (0.16f, 0.16f);
    private static readonly Vec2[] BeckonGlints = [(0.16f, 0.16f), (-0.17f, 0.08f), (0.03f, -0.18f)];

    private float peekLeft;

    public required Node girl { get; init; }
    public required Node engraving { get; init; }

    protected override void OnAttach() => Node.Add(new PinchScaler { Min = 1, Max = GoalSize });

    protected override void OnStart()
    {
        Data.Tapped += () =>
        {
            // It swells a little as the lid lifts: a thing that grows, for fingers that spread.
            peekLeft = PeekSeconds;
            Node.Nudge();
        };
        manager.refusedBeforeReveal = Beckon;
        Repeat(firstAfter: 2, every: GlintEvery, Glint);
    }

    protected override void OnFrame()
    {
        if (engraving.Active)
        {
            return;
        }
        if (Node.Scale.X >= GoalSize)
        {
            CancelCalls(Glint);
            manager.goalText = Level1_117Script.Admirer;
            engraving.Active = true;
            Node.Show(Level117Art.LocketOpen);
            girl.Puppet.Expression = Expression.InLove;
            return;
        }
        peekLeft -= Time.Delta;
        Node.Show(peekLeft > 0 || Node.Scale.X >= AjarSize ? Level117Art.LocketAjar : Level117Art.Locket);
    }

    /// <summary>"The answer is in here": the lid lifts, the locket swells and glitters. Once at a time, and not once open.</summary>
    public void Beckon()
    {
        if (peekLeft > 0 || engraving.Active)
        {
            return;
        }
        peekLeft = BeckonSeconds;
        Node.Nudge();
        foreach (var (index, at) in BeckonGlints.Index())
        {
            Twinkle(at, delay: index * GlintSeconds / 2);
        }
    }

    private void Glint() => Twinkle(GlintAt);

    /// <summary>A star that twinkles on the locket's face and stays there, rather than flying off over her clothes.</summary>
    private void Twinkle(Vec2 at, float delay = 0) =>
        Node.AddSprite(KitArt.Star, at, GlintSize, Colour.White).Node.Named("Glint").PopIn(delay).PopOut(delay: delay + GlintSeconds);
}
