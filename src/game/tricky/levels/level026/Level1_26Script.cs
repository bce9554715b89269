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

    protected override void OnFrame()
    {
        Node.Position = (Math.Clamp(Node.Position.X, RailLeft, RailRight), 0);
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

    protected override void OnLateStep()
    {
        bearing.Position = balanceBar.Above(Node.Position.X);
        piston.Position = bearing.Position + Vec2.Down * (piston.Size.Y / 2);
    }
}
