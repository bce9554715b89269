/*
 * An immutable pair of floats with the vector arithmetic that the engine's geometry is built on.
 * Angles are in degrees, anticlockwise. Equality comes in two kinds: the operators allow for a
 * small distance, while Equals and the hash code are exact, so a point found by == may still be
 * missed as a dictionary key.
 */
using System.Globalization;
using System.Numerics;

namespace Zubi.Engine;

/// <summary>A point or direction, y up. Written as a tuple where convenient: <c>node.Position = (0, 1.5f)</c>.</summary>
public readonly struct Vec2(float x, float y) : IEquatable<Vec2>
{
    /// <summary>Points nearer to each other than this are equal.</summary>
    public const float Tolerance = 0.00001f;

    public float X { get; init; } = x;
    public float Y { get; init; } = y;

    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Down => new(0, -1);
    public static Vec2 Left => new(-1, 0);
    public static Vec2 Right => new(1, 0);

    public float Length => MathF.Sqrt(LengthSquared);
    public float LengthSquared => X * X + Y * Y;
    /// <summary>
    /// A vector too short to have a dependable direction gives Zero, which also avoids dividing by
    /// 0.
    /// </summary>
    public Vec2 Normalised => Length > Tolerance ? this / Length : Zero;

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    public static Vec2 FromAngle(float degrees) => Right.Rotated(degrees);
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    /// <summary>
    /// Positive when b lies anticlockwise from a: Right with Up gives 1, Up with Right gives -1.
    /// </summary>
    public static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;
    /// <summary>
    /// Returning the end itself avoids a rounding error there; t below 0 gives the start.
    /// </summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => t >= 1 ? to : from + (to - from) * MathF.Max(t, 0);

    /// <summary>One step of at most <paramref name="maxStep"/>; the last one lands exactly.</summary>
    public static Vec2 MoveTowards(Vec2 from, Vec2 to, float maxStep)
    {
        var distance = Distance(from, to);
        // From (0, 0) to (3, 4) with a step of 1, the distance is 5 and the result (0.6, 0.8). The
        // test for 0 prevents a division by zero when maxStep is negative.
        return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
    }

    public Vec2 Rotated(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    /// <summary>
    /// The matrix's translation is included, so this suits points; a direction would be shifted as
    /// well.
    /// </summary>
    public Vec2 Transformed(in Matrix3x2 m) => new(X * m.M11 + Y * m.M21 + m.M31, X * m.M12 + Y * m.M22 + m.M32);

    public void Deconstruct(out float x, out float y) => (x, y) = (X, Y);

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    /// <summary>
    /// Multiplies each axis on its own; Dot gives the scalar product.
    /// </summary>
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);
    public static Vec2 operator *(float factor, Vec2 a) => a * factor;
    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);
    /// <summary>
    /// Comparing squares saves a root. Equality does not carry over: a may equal b and b equal c
    /// while a and c are too far apart.
    /// </summary>
    public static bool operator ==(Vec2 a, Vec2 b) => (a - b).LengthSquared < Tolerance * Tolerance;
    public static bool operator !=(Vec2 a, Vec2 b) => !(a == b);

    /// <summary>Exact, unlike <c>==</c>, so that points can be keys.</summary>
    public bool Equals(Vec2 other) => X.Equals(other.X) && Y.Equals(other.Y);
    public override bool Equals(object? obj) => obj is Vec2 other && Equals(other);
    /// <summary>
    /// Built from the exact values to agree with Equals, as hashed collections require.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(X, Y);
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({X:0.###}, {Y:0.###})");
}
