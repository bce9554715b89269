using System.Numerics;

namespace Zubi.MiniGames.Buildings;

/// <summary>A line of sight into the city.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>How far along it an upright box begins; null if it misses.</summary>
    public float? Enters(Vector3 min, Vector3 max)
    {
        var (toMin, toMax) = ((min - Origin) / Direction, (max - Origin) / Direction);
        var (near, far) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : null;
    }
}
