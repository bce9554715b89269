using SkiaSharp;

namespace Zubi.Engine;

/// <summary>Where a canvas has to be drawn again: a few rectangles of whole pixels, which overlap nowhere.</summary>
internal sealed class Damage
{
    /// <summary>Each rectangle is one more pass over the drawables, so those that lie close together are drawn as one.</summary>
    private const int MostRectangles = 6;

    /// <summary>Beyond this share of the canvas, one pass over all of it costs less than several over parts.</summary>
    private const float ShareForWhole = 0.6f;

    private readonly List<SKRectI> rectangles = [];
    private SKRectI canvas;

    public IReadOnlyList<SKRectI> Rectangles => rectangles;
    public bool IsEmpty => rectangles.Count == 0;
    public bool IsWhole => rectangles is [var only] && only == canvas;

    public void Reset(int width, int height)
    {
        rectangles.Clear();
        canvas = new SKRectI(0, 0, width, height);
    }

    public void AddWhole()
    {
        rectangles.Clear();
        rectangles.Add(canvas);
    }

    /// <summary>Whether a box of device pixels has pixels within a rectangle.</summary>
    public static bool Overlaps(Box box, SKRectI rectangle) =>
        box.Left < rectangle.Right && rectangle.Left < box.Right && box.Bottom < rectangle.Bottom && rectangle.Top < box.Top;

    /// <summary>Adds a box of device pixels, y down, with its smaller y in <see cref="Box.Bottom"/>.</summary>
    public void Add(Box box)
    {
        if (IsWhole || ToPixels(box) is not { } added)
        {
            return;
        }

        // Drawing a pixel twice is wasted, so what touches is joined; joining can make it touch others.
        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            if (Touch(rectangles[i], added))
            {
                added = Union(added, rectangles[i]);
                rectangles.RemoveAt(i);
                i = rectangles.Count;
            }
        }
        rectangles.Add(added);
        if (rectangles.Count > MostRectangles)
        {
            JoinClosestPair();
        }
        if (Area(rectangles) > ShareForWhole * Area(canvas))
        {
            AddWhole();
        }
    }

    /// <summary>The whole pixels that a box touches on the canvas; null if none.</summary>
    private SKRectI? ToPixels(Box box)
    {
        var within = box.Intersection(new Box(canvas.Left, canvas.Top, canvas.Right, canvas.Bottom));
        return within.Left < within.Right && within.Bottom < within.Top
            ? new SKRectI(
                (int)MathF.Floor(within.Left), (int)MathF.Floor(within.Bottom),
                (int)MathF.Ceiling(within.Right), (int)MathF.Ceiling(within.Top))
            : null;
    }

    /// <summary>Joins the two whose union wastes the fewest pixels; the union can touch a third, which is then joined too.</summary>
    private void JoinClosestPair()
    {
        var (best, first, second) = (long.MaxValue, 0, 1);
        for (var i = 0; i < rectangles.Count; i++)
        {
            for (var j = i + 1; j < rectangles.Count; j++)
            {
                var waste = Area(Union(rectangles[i], rectangles[j])) - Area(rectangles[i]) - Area(rectangles[j]);
                if (waste < best)
                {
                    (best, first, second) = (waste, i, j);
                }
            }
        }
        var joined = Union(rectangles[first], rectangles[second]);
        rectangles.RemoveAt(second);
        rectangles.RemoveAt(first);
        Add(new Box(joined.Left, joined.Top, joined.Right, joined.Bottom));
    }

    private static bool Touch(SKRectI a, SKRectI b) => a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;

    private static SKRectI Union(SKRectI a, SKRectI b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));

    private static long Area(SKRectI rectangle) => (long)rectangle.Width * rectangle.Height;

    private static long Area(List<SKRectI> rectangles)
    {
        var total = 0L;
        foreach (var rectangle in rectangles)
        {
            total += Area(rectangle);
        }
        return total;
    }
}
