using System.Numerics;
using System.Runtime.InteropServices;

namespace Zubi.Engine;

/// <summary>A shape that can be pressed, found by queries and touched by others. It follows its node's transform.</summary>
public abstract class Collider : Script
{
    private readonly List<Vec2> points = [];

    /// <summary>A trigger reports overlaps and stops nothing. A solid collider stops a <see cref="RigidBody"/>.</summary>
    public bool IsTrigger { get; set; } = true;

    public Vec2 Offset { get; set; }
    public float Friction { get; init; } = 0.4f;
    public float Bounciness { get; init; }

    /// <summary>The upright box around it in the world.</summary>
    public Box Bounds => Measure().Bounds;

    /// <summary>Its place in the contact tracker's list for the step in hand.</summary>
    internal int Slot { get; set; }

    /// <summary>The outline as it was last measured.</summary>
    internal Outline Outline => new(CollectionsMarshal.AsSpan(points), MeasuredRadius, IsClosed, MeasuredBounds);

    internal Box MeasuredBounds { get; private set; }

    private protected virtual bool IsClosed => true;
    private protected virtual float LocalRadius => 0;

    private float MeasuredRadius { get; set; }

    public bool Contains(Vec2 worldPoint) => Measure().Touches(new Outline([worldPoint]));
    public bool Overlaps(Collider other) => Measure().Touches(other.Measure());

    internal Outline Measure() => Measure(Node.WorldMatrix);

    internal Outline Measure(Matrix3x2 matrix)
    {
        points.Clear();
        AddLocalPoints(points);
        for (var i = 0; i < points.Count; i++)
        {
            points[i] = (points[i] + Offset).Transformed(matrix);
        }
        MeasuredRadius = LocalRadius * MathF.Max(new Vec2(matrix.M11, matrix.M12).Length, new Vec2(matrix.M21, matrix.M22).Length);
        MeasuredBounds = Box.Enclosing(CollectionsMarshal.AsSpan(points)).Grown(MeasuredRadius);
        return Outline;
    }

    protected override void OnEnable() => Runtime.Current.Contacts.Colliders.Add(this);
    protected override void OnDisable() => Runtime.Current.Contacts.Colliders.Remove(this);

    private protected abstract void AddLocalPoints(List<Vec2> into);
}

public sealed class BoxCollider : Collider
{
    /// <summary>Null follows the node's box.</summary>
    public Vec2? Size { get; set; }

    private protected override void AddLocalPoints(List<Vec2> into)
    {
        var (left, bottom, right, top) = Box.Around(Node.LocalBox.Centre, Size ?? Node.Size);
        ReadOnlySpan<Vec2> corners = [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];
        into.AddRange(corners);
    }
}

public sealed class CircleCollider : Collider
{
    /// <summary>Null follows the longer side of the node's box.</summary>
    public float? Radius { get; set; }

    private protected override float LocalRadius => Radius ?? MathF.Max(Node.Size.X, Node.Size.Y) / 2;

    private protected override void AddLocalPoints(List<Vec2> into) => into.Add(Node.LocalBox.Centre);
}

/// <summary>Any polygon as a trigger; a convex one of up to eight corners if solid.</summary>
public sealed class PolygonCollider : Collider
{
    public List<Vec2> Points { get; init; } = [];

    private protected override void AddLocalPoints(List<Vec2> into) => into.AddRange(Points);
}

/// <summary>An open line through points.</summary>
public sealed class EdgeCollider : Collider
{
    public List<Vec2> Points { get; init; } = [];

    /// <summary>Half the line's thickness, for overlaps.</summary>
    public float Radius { get; set; }

    private protected override bool IsClosed => false;
    private protected override float LocalRadius => Radius;

    private protected override void AddLocalPoints(List<Vec2> into) => into.AddRange(Points);
}
