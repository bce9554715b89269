namespace Zubi.Tricky.Puzzles;

/// <summary>On the support: keeps it on its rail, and levels the beam once it is let go at the balancing point.</summary>
internal sealed class Level1_26Script : LevelScript
{
    private const float RailLeft = -1;
    private const float RailRight = 1.3f;
    private const float BalancedFrom = -0.8f;
    private const float BalancedTo = -0.35f;
    private const float LevellingPerFrame = 0.0005f;

    public required ScaleBeam balanceBar { get; init; }

    /// <summary>Slides along the beam above the support, on top of the <see cref="piston"/>.</summary>
    public required Node bearing { get; init; }

    public required Node piston { get; init; }

    private bool wasReturning;
    private float lastX;
    private float travel = 1;

    protected override void OnAttach() => Data.Tapped += () => Roll(0.05f);

    protected override void OnFrame()
    {
        Node.Position = (Math.Clamp(Node.Position.X, RailLeft, RailRight), 0);

        // Home again, it rolls on a little and back, as a thing on wheels does, instead of rocking off its rail.
        travel = Node.Position.X == lastX ? travel : MathF.Sign(Node.Position.X - lastX);
        if (wasReturning && !Data.returningStartPos)
        {
            Roll(0.07f * travel);
        }
        (wasReturning, lastX) = (Data.returningStartPos, Node.Position.X);
        if (IsSolved)
        {
            balanceBar.rotateValue -= LevellingPerFrame;
        }

        // After a drop too far left it rolls home through the balancing point, which must not count.
        else if (Data is { touchend: true, returningStartPos: false } && Node.Position.X is >= BalancedFrom and <= BalancedTo)
        {
            Solve();
        }
    }

    /// <summary>Stands in for the frame's wobble and squeeze, which would tip the column or sink the wheels into the rail.</summary>
    private void Roll(float distance)
    {
        Node.PunchAngle(0, 0.01f);
        Node.PunchScale(0, 0.01f);
        Node.PunchPosition((distance, 0), 0.45f, vibrato: 3);
    }

    protected override void OnLateStep()
    {
        bearing.Position = balanceBar.Above(Node.Position.X);
        piston.Position = bearing.Position + Vec2.Down * (piston.Size.Y / 2);
    }
}
