/*
 * Waits for a finger on the crack, then plays the ending as one sequence: the bottle pours, the
 * glass fills, goes to the girl, empties and returns, and the level is solved. startFinishAnim is
 * set once and not cleared, so the sequence cannot start twice, and Level1_53_2Script reads it to
 * stop treating the bottle as a spill.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Once a finger is on the crack, the bottle fills the glass and the girl drinks.</summary>
internal sealed class Level1_53Script : LevelScript
{
    private const float MoveSeconds = 0.4f;
    private const float FlowSeconds = 0.9f;
    private const float PouringAngle = 100;

    private static readonly Vec2 OverTheGlass = (1.1f, 1.6f);
    private static readonly Vec2 AtHerLips = (0.75f, 0.3f);

    public required Node Bottle { get; init; }
    public required Node glass { get; init; }
    public required Node Crack { get; init; }

    /// <summary>The thirsty girl.</summary>
    public required Node strok { get; init; }

    public bool startFinishAnim { get; private set; }

    protected override void OnFrame()
    {
        if (!startFinishAnim && Crack.Data.touching)
        {
            startFinishAnim = true;
            Run(PourAndDrink());
        }
    }

    private IEnumerable<Wait> PourAndDrink()
    {
        var fill = glass.Get<GlassFill>();
        // Kept because the glass is moved, tilted and shrunk to 0.55 on its way to her, and the
        // last step has to undo that.
        var (home, scale) = (glass.Position, glass.Scale.X);
        Crack.AddSprite(KitArt.Hand, (0.12f, -0.42f), 1.1f).Node.PopIn();
        Bottle.Settle().TweenAngle(PouringAngle, MoveSeconds);
        // The turn and the move both take MoveSeconds, so waiting for the move covers both.
        yield return Wait.For(Bottle.TweenPosition(glass.Position + OverTheGlass, MoveSeconds));

        var stream = glass.AddLine([(0, 1.4f), (0, -0.7f)], 0.14f, GlassFill.Water).Node;
        yield return Wait.For(fill.TweenLevel(1, FlowSeconds));

        stream.Destroy();
        Bottle.TweenAngle(0, MoveSeconds);
        // Nothing waits for the bottle by itself: it goes home while the glass travels to the
        // girl.
        Bottle.TweenPosition(Bottle.Data.startPos, MoveSeconds);
        strok.Act(Pose.Hold, Expression.Surprised);
        glass.TweenScale(0.55f, MoveSeconds);
        glass.TweenAngle(50, MoveSeconds);
        yield return Wait.For(glass.TweenPosition(strok.Position + AtHerLips, MoveSeconds));
        yield return Wait.For(fill.TweenLevel(0, FlowSeconds));

        // She puts the empty glass back on the table, under the finger that still holds its crack.
        glass.TweenScale(scale, MoveSeconds);
        glass.TweenAngle(0, MoveSeconds);
        yield return Wait.For(glass.TweenPosition(home, MoveSeconds));
        // Solved last, after about 3 s of moves and flows, so that the girl cheers only when the
        // glass is back.
        Solve();
    }
}
