namespace Zubi.Tricky.Puzzles;

/// <summary>Tilts the beam about its middle, and keeps the pans hanging from its ends.</summary>
internal sealed class ScaleBeam : Script
{
    public static readonly Vec2 Middle = (0.055f, 1.07f);

    /// <summary>Turns <see cref="rotateValue"/> into the tangent of half the angle.</summary>
    private const float Leverage = 16;

    public required Node left { get; init; }
    public required Node right { get; init; }
    public required float HalfLength { get; init; }

    /// <summary>0.01 tilts the beam by about 18 degrees; at 0 or below it is level.</summary>
    public float rotateValue { get; set; } = 0.01f;

    /// <summary>The point of the beam above a world x.</summary>
    public Vec2 Above(float x) => (x, Middle.Y + (x - Middle.X) * MathF.Tan(float.DegreesToRadians(Node.Angle)));

    protected override void OnStep()
    {
        Node.Angle = float.RadiansToDegrees(2 * MathF.Atan(Leverage * Maths.Clamp01(rotateValue)));
        left.Position = Node.ToWorld((-HalfLength, 0));
        right.Position = Node.ToWorld((HalfLength, 0));
    }
}
