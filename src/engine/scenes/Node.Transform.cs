using System.Numerics;

namespace Zubi.Engine;

public sealed partial class Node
{
    /// <summary>In the parent's units: pixels on a <see cref="Canvas"/>, world units elsewhere.</summary>
    public Vec2 LocalPosition { get; set; }

    /// <summary>In world units, also for a node on a canvas.</summary>
    public Vec2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Degrees anticlockwise from the parent. It is signed and never wrapped.</summary>
    public float Angle { get; set; }

    /// <summary>Degrees about the upright axis, for turning cards: at 180 the node is seen mirrored.</summary>
    public float TurnY { get; set; }

    public Vec2 Scale { get; set; } = Vec2.One;

    /// <summary>The box that the node's picture, text, collider and pointer area fill, in its own units.</summary>
    public Vec2 Size { get; set; }

    /// <summary>Where the node's position lies in its box: (0, 0) is bottom left, (0.5, 0) the middle of the bottom edge.</summary>
    public Vec2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Added to the parent's order. Higher is drawn later; equal orders are drawn in hierarchy order.</summary>
    public int Order { get; set; }

    /// <summary>Makes all below this node draw as one thing at its order; their own orders then count only among themselves.</summary>
    public bool SortsAsGroup { get; set; }

    /// <summary>The opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Set where this node and all below it only idle, as decoration does: their motion may be shown less often.</summary>
    public bool Idles { get; set; }

    /// <summary>How many pixels of text make one unit here and below. Null follows the parent.</summary>
    public float? PixelsPerUnit { get; set; }

    /// <summary>1 on a canvas; in the world, <see cref="Screen.PixelsPerUnit"/>.</summary>
    public float EffectivePixelsPerUnit => PixelsPerUnit ?? Parent?.EffectivePixelsPerUnit ?? Screen.PixelsPerUnit;

    public float WorldAngle => Angle + (Parent?.WorldAngle ?? 0);
    public Vec2 WorldScale => Scale * (Parent?.WorldScale ?? Vec2.One);

    /// <summary>The box in the node's own units.</summary>
    public Box LocalBox => Box.Around(Size * (new Vec2(0.5f, 0.5f) - Pivot), Size);

    public Box WorldBox => LocalBox.Transformed(WorldMatrix);

    /// <summary>
    /// Where the node is on the screen, in the pixels that scripts see: a 1080×1920 screen, y up from the bottom left.
    /// </summary>
    public Vec2 ScreenPosition => WorldToScreen(Position);

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Set by a <see cref="Canvas"/>: the camera does not move this node or any below it.</summary>
    internal bool IgnoresCamera { get; set; }

    // Punches and shakes only change how the node is drawn, so that they can never shift its resting values.
    internal Vec2 PositionKick { get; set; }
    internal Vec2 ScaleKick { get; set; }
    internal float AngleKick { get; set; }

    internal Matrix3x2 DrawnMatrix => Compose(LocalPosition + PositionKick, Angle + AngleKick, Scale + ScaleKick);

    private Matrix3x2 LocalMatrix => Compose(LocalPosition, Angle, Scale);
    internal bool IsFixedToScreen => IgnoresCamera || (Parent?.IsFixedToScreen ?? false);

    public void SetScale(float scale) => Scale = new(scale, scale);

    public Vec2 ToWorld(Vec2 local) => local.Transformed(WorldMatrix);

    /// <summary>A node scaled to nothing has no inside: every point then gives its origin.</summary>
    public Vec2 ToLocal(Vec2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? world.Transformed(inverse) : Vec2.Zero;

    /// <summary>The world point under a screen point, as this node is seen: through the camera, or fixed on a canvas.</summary>
    public Vec2 ScreenToWorld(Vec2 screen) => IsFixedToScreen ? Screen.ToWorld(screen) : Camera.ScreenToWorld(screen);

    public Vec2 WorldToScreen(Vec2 world) => IsFixedToScreen ? Screen.FromWorld(world) : Camera.WorldToScreen(world);
    public Vec2 ScreenToLocal(Vec2 screen) => ToLocal(ScreenToWorld(screen));

    public bool ContainsScreenPoint(Vec2 screen) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && LocalBox.Contains(ScreenToWorld(screen).Transformed(inverse));

    private Matrix3x2 Compose(Vec2 position, float angle, Vec2 scale)
    {
        var scaleX = TurnY == 0 ? scale.X : scale.X * Maths.CosDegrees(TurnY);
        if (angle == 0)
        {
            return new(scaleX, 0, 0, scale.Y, position.X, position.Y);
        }
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new(cos * scaleX, sin * scaleX, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    private void KeepWorldPose(Vec2 position, float angle, Vec2 scale)
    {
        Position = position;
        Angle = angle - (Parent?.WorldAngle ?? 0);
        var above = Parent?.WorldScale ?? Vec2.One;
        if (above.X != 0 && above.Y != 0)
        {
            Scale = new(scale.X / above.X, scale.Y / above.Y);
        }
    }
}
