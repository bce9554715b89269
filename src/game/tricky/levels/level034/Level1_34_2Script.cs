/*
 * Answers each thing dropped on the boy through Take, which OnAttach registers. Duck and boots are
 * put on and vanish from the bank for good, while the rope comes back after ThrowRope. Nothing
 * here solves the puzzle.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On the boy: he puts on the duck and the boots, and throws the rope short. None of it helps.</summary>
internal sealed class Level1_34_2Script : LevelScript
{
    private const float RopeGoneSeconds = 1;
    private const float RopeFadeSeconds = 0.5f;

    private static readonly Colour Rubber = Colour.Rgb(0xE8455F);
    private static readonly Vec2 Splash = (0.3f, -1.1f);

    /// <summary>
    /// True from the start of a throw until the rope has faded back in, about 1.5 seconds, so that
    /// a second drop cannot start an overlapping throw.
    /// </summary>
    private bool runOneTimeAnim;

    public required Node duck { get; init; }
    public required Node rope { get; init; }
    public required Node boots { get; init; }

    protected override void OnAttach() => Node.DropTarget(Take);

    private void Take(Node item)
    {
        if (item == duck)
        {
            duck.Active = false;
            Node.AddSprite(Level034Art.DuckRing, (0.05f, -0.35f), 1.3f).Node.PopIn();
        }
        else if (item == boots)
        {
            boots.Active = false;
            Node.Puppet.Look = Node.Puppet.Look with { Legwear = Legwear.Trousers, Bottom = Rubber, Shoes = Rubber };
            Node.Nudge();
        }
        else if (item == rope && !runOneTimeAnim)
        {
            Run(ThrowRope());
        }
    }

    private IEnumerable<Wait> ThrowRope()
    {
        (runOneTimeAnim, rope.Alpha) = (true, 0);
        Node.Act(Pose.Reach, Expression.Calm);
        var coil = Node.AddSprite(Level034Art.Rope, Vec2.Zero, 0.8f).Node;
        // Moved out of the boy before it jumps, so that it does not travel with him.
        coil.SetParent(Node.Parent);
        coil.TweenJump(Splash, height: 1.4f, seconds: 0.7f).Then(() => coil.PopOut());
        yield return Wait.Seconds(RopeGoneSeconds);
        // The puzzle may be solved during the wait, and his winning pose must then stay.
        if (!IsSolved)
        {
            Node.Act(Pose.Stand, Expression.Sad);
        }
        yield return Wait.For(rope.TweenAlpha(1, RopeFadeSeconds));
        runOneTimeAnim = false;
    }
}
