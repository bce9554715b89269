namespace Zubi.Tricky.Puzzles;

/// <summary>On a direction sign: keeps it inside a box, however far the finger goes.</summary>
internal sealed class Level1_134Script : Script
{
    public required Vec2 min { get; init; }
    public required Vec2 max { get; init; }

    protected override void OnLateStep() =>
        Node.Position = (Math.Clamp(Node.Position.X, min.X, max.X), Math.Clamp(Node.Position.Y, min.Y, max.Y));
}
