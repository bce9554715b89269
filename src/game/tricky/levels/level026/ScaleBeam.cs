namespace Zubi.Tricky.Puzzles;

/// <summary>
/// Tilts the beam about its middle, and keeps the pans hanging from its ends. While the support is away from its place the
/// beam answers where it stands, as a scale does: it rises towards level as the support nears the balancing point, and
/// tips the other way past it. With the support at home the beam shows the tilt of <see cref="rotateValue"/>.
/// </summary>
internal sealed class ScaleBeam : Script
{
    public static readonly Vec2 Middle = (0.055f, 1.07f);

    /// <summary>Turns <see cref="rotateValue"/> into the tangent of half the angle.</summary>
    private const float Leverage = 16;

    /// <summary>Where the beam would hang level: the middle of the support's balancing range.</summary>
    private const float BalancingPoint = -0.575f;

    /// <summary>How fast the beam follows the support, a share of the way each second, and at least this many degrees.</summary>
    private const float Swing = 9;
    private const float SlowestSwing = 4;

    public required Node left { get; init; }
    public required Node right { get; init; }
    public required float HalfLength { get; init; }
    public required Node Support { get; init; }

    /// <summary>0.01 tilts the beam by about 18 degrees; at 0 or below it is level.</summary>
    public float rotateValue { get; set; } = 0.01f;

    /// <summary>The support's place, once the beam has taken its first look.</summary>
    private float? home;

    /// <summary>The point of the beam above a world x.</summary>
    public Vec2 Above(float x) => (x, Middle.Y + (x - Middle.X) * MathF.Tan(float.DegreesToRadians(Node.Angle)));

    protected override void OnStep()
    {
        var isFirst = home is null;
        home ??= Support.Position.X;
        var lean = Math.Clamp((Support.Position.X - BalancingPoint) / (home.Value - BalancingPoint), -1, 1);
        var wanted = lean * Tilt(rotateValue);
        var gap = MathF.Abs(wanted - Node.Angle);
        Node.Angle = isFirst ? wanted : Maths.MoveTowards(Node.Angle, wanted, MathF.Max(gap * Swing, SlowestSwing) * Time.Delta);
        left.Position = Node.ToWorld((-HalfLength, 0));
        right.Position = Node.ToWorld((HalfLength, 0));
    }

    private static float Tilt(float value) => float.RadiansToDegrees(2 * MathF.Atan(Leverage * Maths.Clamp01(value)));
}
