namespace Zubi.Tricky;

/// <summary>On a node that shows <see cref="PropsArt.Glass"/>: the water in it.</summary>
public sealed class GlassFill : Script
{
    public static readonly Colour Water = Colour.Rgb(0x4DB6F0);

    // The right-hand corners of the water in a full glass, in shares of the picture from its middle.
    private static readonly Vec2 Base = (0.3f, -0.41f);
    private static readonly Vec2 Brim = (0.41f, 0.38f);

    private readonly Polygon water = new() { Colour = Water };

    /// <summary>From 0 to 1.</summary>
    public float Level { get; set; }

    /// <summary>The height of the water's surface in the world, or of the glass's inner bottom when it is empty.</summary>
    public float SurfaceY => Node.ToWorld((0, Vec2.Lerp(Base, Brim, Level).Y * Node.Size.Y)).Y;

    public Tween TweenLevel(float to, float seconds) => Node.TweenValue(this, () => Level, value => Level = value, to, seconds);

    protected override void OnAttach() => Node.Child("Water").Add(water);

    protected override void OnLateStep()
    {
        var (bottom, top) = (Base * Node.Size, Vec2.Lerp(Base, Brim, Level) * Node.Size);
        water.Points.Clear();
        water.Points.AddRange([bottom, top, top with { X = -top.X }, bottom with { X = -bottom.X }]);
    }
}
