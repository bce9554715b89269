using System.Numerics;

namespace Zubi.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Box(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vec2 Size => new(Width, Height);
    public Vec2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    public static Box Around(Vec2 centre, Vec2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, centre.X + size.X / 2, centre.Y + size.Y / 2);

    public static Box Enclosing(ReadOnlySpan<Vec2> points)
    {
        var box = new Box(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var (x, y) in points)
        {
            box = new(MathF.Min(box.Left, x), MathF.Min(box.Bottom, y), MathF.Max(box.Right, x), MathF.Max(box.Top, y));
        }
        return box;
    }

    /// <summary>The point at a fraction of the box: (0, 0) is its bottom left corner, (1, 1) its top right.</summary>
    public Vec2 PointAt(Vec2 fraction) => new(Left + Width * fraction.X, Bottom + Height * fraction.Y);

    public bool Contains(Vec2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;
    public bool Overlaps(Box other) => Left <= other.Right && other.Left <= Right && Bottom <= other.Top && other.Bottom <= Top;
    public Box Grown(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);
    public Box Moved(Vec2 by) => new(Left + by.X, Bottom + by.Y, Right + by.X, Top + by.Y);

    /// <summary>The shortest shift that brings this box inside <paramref name="area"/>; along an axis where it is larger, to its middle.</summary>
    public Vec2 ShiftInto(Box area) => new(ShiftInto(Left, Right, area.Left, area.Right), ShiftInto(Bottom, Top, area.Bottom, area.Top));

    public Box Intersection(Box other) =>
        new(MathF.Max(Left, other.Left), MathF.Max(Bottom, other.Bottom), MathF.Min(Right, other.Right), MathF.Min(Top, other.Top));

    /// <summary>The smallest upright box around this one after <paramref name="matrix"/>.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        var width = MathF.Abs(matrix.M11 * Width) + MathF.Abs(matrix.M21 * Height);
        var height = MathF.Abs(matrix.M12 * Width) + MathF.Abs(matrix.M22 * Height);
        return Around(Centre.Transformed(matrix), new(width, height));
    }

    private static float ShiftInto(float low, float high, float areaLow, float areaHigh) =>
        high - low > areaHigh - areaLow ? (areaLow + areaHigh - low - high) / 2
        : low < areaLow ? areaLow - low
        : high > areaHigh ? areaHigh - high
        : 0;
}
