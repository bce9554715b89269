using System.Numerics;

namespace Zubi.Engine;

/// <summary>Shows a picture in its node's box, tinted by <see cref="Drawable.Colour"/>.</summary>
public sealed class Sprite : Drawable
{
    private Vec2 lastPixelSize;
    private Colour lastTint;
    private (long Tick, bool IsSteady) judged = (-1, false);

    public Picture? Picture { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Fills the box even if that distorts the picture.</summary>
    public bool Stretches { get; set; }

    public Material? Material { get; set; }

    /// <summary>
    /// Has no sharp edge, as a glow, and looks the same drawn from a bitmap of a nearby size. It is then drawn from one of a
    /// few sizes while it grows, shrinks and rests, and not rasterised again at each size it comes to rest at.
    /// </summary>
    public bool IsSoft { get; set; }

    protected internal override bool StaysInBox => true;

    /// <summary>
    /// Says that it is soon shown at about the size it has now, though it may be hidden yet: the bitmap it will be drawn
    /// from is then made on another core meanwhile, as making it could take longer than a frame. A soft sprite is drawn
    /// from that bitmap at nearby sizes too; another one once it rests at that size.
    /// </summary>
    public void Foresee()
    {
        if (Picture is not null && Material is null)
        {
            Runtime.Current.Graph.Foreseen.Enqueue(this);
        }
    }

    /// <summary>Has the bitmap for <see cref="Foresee"/> made, given where its node's units land in the canvas's pixels.</summary>
    internal void MakeForeseen(in Matrix3x2 toDevice)
    {
        if (Picture is null || Node.IsDestroyed)
        {
            return;
        }
        var size = Stretches ? Node.Size : Picture.FitInto(Node.Size);
        var (across, up) = (new Vec2(toDevice.M11, toDevice.M12).Length, new Vec2(toDevice.M21, toDevice.M22).Length);
        if (IsSoft)
        {
            Painter.ForeseeSoft(Picture, MathF.Max(size.X * across / Picture.Size.X, size.Y * up / Picture.Size.Y));
        }
        else
        {
            Painter.ForeseeSteady(Picture, size.X * across, size.Y * up);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null)
        {
            return;
        }
        var size = Stretches ? Node.Size : Picture.FitInto(Node.Size);
        var box = Box.Around(size * (new Vec2(0.5f, 0.5f) - Node.Pivot), size * new Vec2(FlipX ? -1 : 1, FlipY ? -1 : 1));
        painter.DrawPicture(Picture, box, Colour, !IsSoft && IsSteady(size * painter.PixelsPerLocalUnit), Material);
    }

    /// <summary>
    /// Whether its size and tint are as when it was last drawn, judged once a tick: a frame may be drawn more than once, in
    /// parts, and has to come out alike each time.
    /// </summary>
    private bool IsSteady(Vec2 pixelSize)
    {
        if (judged.Tick != Time.Tick)
        {
            // A changing tint would be baked into a new bitmap on every frame, so it counts as movement.
            var tint = Colour.WithAlpha(1);
            judged = (Time.Tick, lastPixelSize == Vec2.Zero || (Vec2.Distance(pixelSize, lastPixelSize) < 0.002f && tint == lastTint));
            (lastPixelSize, lastTint) = (pixelSize, tint);
        }
        return judged.IsSteady;
    }
}
