using System.Diagnostics;

namespace Zubi.Engine;

/// <summary>A named reference drawing: one line through points, at any place and size.</summary>
public sealed record Gesture(string Id, IReadOnlyList<Vec2> Points);

/// <summary>The reference that a drawing is most like, how alike they are from 0 to 1, and the seconds it took to find out.</summary>
public sealed record Recognition(string Id, float Score, float Seconds)
{
    public static Recognition Empty { get; } = new("", 0, 0);
}

/// <summary>
/// Matches drawings by where their ink lies. Place, size, direction and the order of strokes make no difference; angle and
/// proportions do.
/// </summary>
public sealed class GestureRecogniser(IEnumerable<Gesture> references)
{
    private const int Samples = 48;
    private const float LeastScore = 0.75f;

    /// <summary>The gap between two drawings, as a share of their size, that scores 0.</summary>
    private const float WidestGap = 0.3f;

    private readonly (string Id, Vec2[] Ink)[] known = [.. references.Select(reference => (reference.Id, InkOf([reference.Points])))];

    public Recognition Recognise(IEnumerable<IReadOnlyList<Vec2>> strokes)
    {
        var start = Stopwatch.GetTimestamp();
        var ink = InkOf(strokes);
        var best = known.Select(reference => (reference.Id, Score: Likeness(ink, reference.Ink)))
            .OrderByDescending(match => match.Score).FirstOrDefault();
        return best.Score < LeastScore ? Recognition.Empty : new(best.Id, best.Score, (float)Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    // Measured both ways, or a part of a shape would pass for the whole.
    private static float Likeness(Vec2[] a, Vec2[] b) =>
        a.Length == 0 || b.Length == 0 ? 0 : Maths.Clamp01(1 - MathF.Max(Gap(a, b), Gap(b, a)) / WidestGap);

    private static float Gap(Vec2[] from, Vec2[] to) =>
        MathF.Sqrt(from.Average(point => to.Min(other => (point - other).LengthSquared)));

    /// <summary>Evenly spaced points along the strokes, centred and scaled to a longer side of 1. A dot gives none.</summary>
    private static Vec2[] InkOf(IEnumerable<IReadOnlyList<Vec2>> strokes)
    {
        var legs = strokes.SelectMany(stroke => stroke.Zip(stroke.Skip(1))).Where(leg => leg.First != leg.Second).ToList();
        if (legs.Count == 0)
        {
            return [];
        }
        var spacing = legs.Sum(leg => Vec2.Distance(leg.First, leg.Second)) / Samples;
        var next = spacing / 2;
        List<Vec2> ink = [];
        foreach (var (from, to) in legs)
        {
            var length = Vec2.Distance(from, to);
            for (; next <= length; next += spacing)
            {
                ink.Add(Vec2.Lerp(from, to, next / length));
            }
            next -= length;
        }
        var box = Box.Enclosing([.. ink]);
        var side = MathF.Max(Vec2.Tolerance, MathF.Max(box.Width, box.Height));
        return [.. ink.Select(point => (point - box.Centre) / side)];
    }
}
