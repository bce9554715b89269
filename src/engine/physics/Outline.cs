/*
 * Tests whether two thickened shapes touch, over points that it views but does not own. Touches
 * rejects by the boxes first, then asks whether either shape encloses the other's first point, and
 * last compares segments pairwise against the summed radii. A single point counts as a segment of
 * no length, so circles and query points take the same path.
 */
namespace Zubi.Engine;

/// <summary>
/// Every collider as one kind of shape: a line through points, perhaps closed and filled, thickened by a radius. Overlaps are
/// tested here and not by the physics library, whose shapes must be convex and are allocated anew whenever they are scaled.
/// </summary>
internal readonly ref struct Outline(ReadOnlySpan<Vec2> points, float radius, bool isClosed, Box bounds)
{
    public Outline(ReadOnlySpan<Vec2> line)
        : this(line, 0, false, Box.Enclosing(line))
    {
    }

    public ReadOnlySpan<Vec2> Points { get; } = points;
    public float Radius => radius;
    public bool IsClosed => isClosed;
    public Box Bounds => bounds;

    /// <summary>
    /// Four points make four segments when closed, the last running back to the first, and three
    /// when open.
    /// </summary>
    private int Segments => isClosed || Points.Length == 1 ? Points.Length : Points.Length - 1;

    public bool Touches(scoped Outline other)
    {
        if (Points.IsEmpty || other.Points.IsEmpty || !bounds.Overlaps(other.Bounds))
        {
            return false;
        }
        // One point is enough: a shape wholly inside has all its points inside, and a partial
        // overlap has edges that meet, which the loops below find.
        if (Encloses(other.Points[0]) || other.Encloses(Points[0]))
        {
            return true;
        }
        for (var i = 0; i < Segments; i++)
        {
            for (var j = 0; j < other.Segments; j++)
            {
                if (SegmentDistance(Points[i], After(i), other.Points[j], other.After(j)) <= radius + other.Radius)
                {
                    return true;
                }
            }
        }
        return false;
    }

    private Vec2 After(int index) => Points[(index + 1) % Points.Length];

    private bool Encloses(Vec2 point)
    {
        var inside = false;
        for (var i = 0; isClosed && i < Points.Length; i++)
        {
            var (a, b) = (Points[i], After(i));
            // Each edge crossed to the right of the point flips the result. The height test comes
            // first and fails for level edges, so the division never meets a zero.
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y);
        }
        return inside;
    }

    private static float SegmentDistance(Vec2 a, Vec2 b, Vec2 c, Vec2 d)
    {
        var cross = Vec2.Cross(b - a, c - a) * Vec2.Cross(b - a, d - a) < 0 && Vec2.Cross(d - c, a - c) * Vec2.Cross(d - c, b - c) < 0;
        return cross ? 0 : MathF.Min(MathF.Min(Distance(a, c, d), Distance(b, c, d)), MathF.Min(Distance(c, a, b), Distance(d, a, b)));
    }

    private static float Distance(Vec2 point, Vec2 from, Vec2 to)
    {
        // Equal ends would divide by zero. For (1, 1) against (0, 0) to (2, 0), this gives 2 / 4 =
        // 0.5.
        var along = from == to ? 0 : Vec2.Dot(point - from, to - from) / (to - from).LengthSquared;
        return Vec2.Distance(point, Vec2.Lerp(from, to, along));
    }
}
