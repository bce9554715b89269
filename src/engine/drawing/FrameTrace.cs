using System.Numerics;
using System.Runtime.InteropServices;

namespace Zubi.Engine;

/// <summary>
/// What each drawable of a frame asked the painter for, and where on the canvas that lands. A drawable whose record is
/// the same in two frames looks the same in both, so only the others need drawing again.
/// </summary>
internal sealed class FrameTrace
{
    /// <summary>Stands for "anywhere": what cannot be bounded covers the whole canvas.</summary>
    private static readonly Box Everywhere = new(-1e9f, -1e9f, 1e9f, 1e9f);

    private static readonly Box Nothing = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    private readonly List<int> words = [];
    private readonly List<object> things = [];
    private readonly List<Entry> entries = [];
    private (int Words, int Things) start;
    private Box covered;
    private bool isCuttable;

    public Span<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    public void Clear()
    {
        words.Clear();
        things.Clear();
        entries.Clear();
    }

    public void Begin()
    {
        start = (words.Count, things.Count);
        (covered, isCuttable) = (Nothing, true);
    }

    /// <summary>Closes the record of one drawable. Nothing it draws can show outside <paramref name="visible"/>.</summary>
    /// <param name="idles">Whether its motion is only decoration.</param>
    public void End(object key, Box visible, bool idles = false)
    {
        var bounds = covered.Intersection(visible);
        entries.Add(new Entry(key, start.Words, words.Count, start.Things, things.Count, bounds, isCuttable, idles));
    }

    public void Add(int word) => words.Add(word);

    public void Add(float number) => words.Add(BitConverter.SingleToInt32Bits(number));

    public void Add(Colour colour)
    {
        Add(colour.R);
        Add(colour.G);
        Add(colour.B);
        Add(colour.A);
    }

    public void Add(Box box)
    {
        Add(box.Left);
        Add(box.Bottom);
        Add(box.Right);
        Add(box.Top);
    }

    public void Add(Vec2 point)
    {
        Add(point.X);
        Add(point.Y);
    }

    public void Add(ReadOnlySpan<Vec2> points)
    {
        Add(points.Length);
        foreach (var point in points)
        {
            Add(point);
        }
    }

    public void Add(in Matrix3x2 matrix)
    {
        Add(matrix.M11);
        Add(matrix.M12);
        Add(matrix.M21);
        Add(matrix.M22);
        Add(matrix.M31);
        Add(matrix.M32);
    }

    /// <summary>Compared by <see cref="object.Equals(object)"/>: it must not change while it is kept.</summary>
    public void Add(object thing) => things.Add(thing);

    /// <summary>Says that a box in some drawing space, grown by a margin in device pixels, will be painted.</summary>
    /// <param name="cuttable">False if it has to be drawn whole, without a clip of its own, to come out as in a whole frame.</param>
    public void Cover(Box local, in Matrix3x2 toDevice, float margin, bool cuttable)
    {
        covered = Union(covered, OnDevice(local, toDevice).Grown(margin));
        isCuttable &= cuttable;
    }

    /// <summary>Says that the drawable is to be drawn whole, as for an uncuttable shape.</summary>
    public void KeepWhole() => isCuttable = false;

    private static Box OnDevice(Box local, in Matrix3x2 toDevice)
    {
        var box = local.Transformed(toDevice);
        return float.IsFinite(box.Left) && float.IsFinite(box.Right) && float.IsFinite(box.Bottom) && float.IsFinite(box.Top)
            ? box
            : Everywhere;
    }

    private static Box Union(Box a, Box b) =>
        new(MathF.Min(a.Left, b.Left), MathF.Min(a.Bottom, b.Bottom), MathF.Max(a.Right, b.Right), MathF.Max(a.Top, b.Top));

    public bool Matches(in Entry entry, FrameTrace other, in Entry theirs) =>
        CollectionsMarshal.AsSpan(words)[entry.Words..entry.WordsEnd]
            .SequenceEqual(CollectionsMarshal.AsSpan(other.words)[theirs.Words..theirs.WordsEnd])
        && CollectionsMarshal.AsSpan(things)[entry.Things..entry.ThingsEnd]
            .SequenceEqual(CollectionsMarshal.AsSpan(other.things)[theirs.Things..theirs.ThingsEnd]);

    /// <param name="Bounds">In device pixels, y down; left beyond right if it paints nothing.</param>
    /// <param name="IsCuttable">
    /// False if Skia would draw some of it a little differently under a clip that cuts it: its antialiased edges move
    /// all along where they are cut. Such a drawable is drawn whole when any of it is drawn again.
    /// </param>
    public readonly record struct Entry(
        object Key, int Words, int WordsEnd, int Things, int ThingsEnd, Box Bounds, bool IsCuttable, bool Idles);
}
