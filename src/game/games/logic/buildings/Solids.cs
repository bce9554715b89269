using System.Numerics;

namespace Zubi.MiniGames.Buildings;

/// <summary>Paints flat-shaded shapes of the city's space. Whoever uses it paints from the back to the front.</summary>
internal readonly struct Solids(Painter painter, CityCamera camera)
{
    /// <summary>The four walls of a box, and how deep in shade each lies.</summary>
    public static readonly (Vector3 Normal, float Shade)[] Walls =
        [(-Vector3.UnitZ, 0.08f), (Vector3.UnitX, 0.3f), (Vector3.UnitZ, 0.2f), (-Vector3.UnitX, 0.16f)];

    private const int CornerSteps = 5;

    public Painter Painter => painter;
    public CityCamera Camera => camera;

    public static Colour Shaded(Colour colour, float shade) => Colour.Lerp(colour, Theme.Ink.WithAlpha(colour.A), shade);

    /// <summary>The direction to the right along a wall, for someone who faces it.</summary>
    public static Vector3 Along(Vector3 normal) => new(-normal.Z, 0, normal.X);

    /// <summary>A rectangle, given by two of its half sides. Its back is not drawn.</summary>
    public void Face(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Colour colour)
    {
        ReadOnlySpan<Vec2> corners =
        [
            camera.Project(centre - halfRight - halfUp), camera.Project(centre + halfRight - halfUp),
            camera.Project(centre + halfRight + halfUp), camera.Project(centre - halfRight + halfUp),
        ];
        if (Vec2.Cross(corners[1] - corners[0], corners[2] - corners[1]) > 0)
        {
            painter.FillPolygon(corners, colour);
        }
    }

    /// <summary>A level square with round corners.</summary>
    public void Patch(Vector3 centre, float halfWidth, float radius, Colour colour)
    {
        Span<Vec2> outline = stackalloc Vec2[4 * CornerSteps];
        for (var i = 0; i < outline.Length; i++)
        {
            var (corner, step) = Math.DivRem(i, CornerSteps);
            var point = Vec2.One.Rotated(90 * corner) * (halfWidth - radius)
                + Vec2.FromAngle(90 * (corner + step / (CornerSteps - 1f))) * radius;
            outline[i] = camera.Project(centre + new Vector3(point.X, 0, point.Y));
        }
        painter.FillPolygon(outline, colour);
    }

    public void Sides(Vector3 foot, float halfWidth, float height, Colour colour)
    {
        var halfUp = Vector3.UnitY * (height / 2);
        foreach (var (normal, shade) in Walls)
        {
            Face(foot + halfUp + normal * halfWidth, Along(normal) * halfWidth, halfUp, Shaded(colour, shade));
        }
    }

    public void Lid(Vector3 centre, float halfWidth, Colour colour) =>
        Face(centre, Vector3.UnitX * halfWidth, Vector3.UnitZ * halfWidth, colour);

    public void Ball(Vector3 centre, float radius, Colour colour) =>
        painter.FillDisc(camera.Project(centre), radius * camera.ScaleAt(centre), colour);

    public void Stroke(Vector3 from, Vector3 to, float width, Colour colour) =>
        painter.DrawLine(camera.Project(from), camera.Project(to), width * camera.ScaleAt(from), colour);

    /// <summary>A figure that always faces the player.</summary>
    public void Number(Vector3 centre, int number, float size, Colour colour) =>
        painter.DrawText(number.AsText(), camera.Project(centre), size * camera.ScaleAt(centre), colour, weight: FontWeight.Black);
}
