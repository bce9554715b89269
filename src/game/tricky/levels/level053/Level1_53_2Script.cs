namespace Zubi.Tricky.Puzzles;

/// <summary>On the glass: water that is poured while the crack is open spurts out of it, and earns one cross for each visit.</summary>
internal sealed class Level1_53_2Script(Level1_53Script manager) : LevelScript
{
    private const float LeakSeconds = 1.2f;
    private const float CrackThrob = 0.3f;

    private static readonly Vec2 PuddleSize = (0.9f, 0.2f);
    private const float FirstPuddle = 0.6f;
    private const float PuddleGrowth = 0.2f;

    private bool failCrossCanSpawn = true;
    private Node? puddle;
    private int spills;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node != manager.Bottle || !other.Node.Data.touchend || manager.startFinishAnim || !failCrossCanSpawn)
        {
            return;
        }
        failCrossCanSpawn = false;
        Fail(other.Node);
        var fill = Node.Get<GlassFill>();
        fill.Level = 0.6f;
        fill.TweenLevel(0, LeakSeconds);
        manager.Crack.Child("Leak").With(new Particles
        {
            PerSecond = 50,
            Colours = [GlassFill.Water],
            Direction = (165, 190),
            Speed = (1.2f, 2),
            Gravity = (0, -6),
        }).Destroy(LeakSeconds);

        // The crack throbs while the water spurts from it: that is the place to hold.
        manager.Crack.PunchScale(CrackThrob, LeakSeconds, vibrato: 4);
        Spill();
    }

    /// <summary>What ran out stays on the table beside the crack, a little more after every pour, long after the cross has gone.</summary>
    private void Spill()
    {
        var box = Node.WorldBox;
        puddle ??= Node.Parent!.AddEllipse((box.Left + 0.15f, box.Bottom + 0.04f), PuddleSize, GlassFill.Water.WithAlpha(0.75f)).Node
            .Named("Spill").Ordered(Node.Order + 1).Scaled(0);
        spills++;
        puddle.TweenScale(MathF.Min(1, FirstPuddle + PuddleGrowth * (spills - 1)), LeakSeconds);
    }

    protected override void OnTriggerExit(Collider other) => failCrossCanSpawn |= other.Node == manager.Bottle;
}
