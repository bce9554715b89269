using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Zubi.Engine;

/// <summary>
/// Draws turned, scaled and tinted bitmaps into a software surface, with bilinear filtering. Skia can do this too, but on
/// the processor it takes several times as long, and a scene with a few jointed people would miss its frame.
/// </summary>
internal sealed partial class Resampler
{
    private const int FractionBits = 16;
    private const int One = 1 << FractionBits;

    /// <summary>Finished parts, in pixels: a few screens' worth of jointed people.</summary>
    private const long FinishedBudget = 1 << 20;

    private const int SeenBudget = 512;

    private readonly BoundedCache<Part, FinishedPart> finished = new(FinishedBudget);
    private readonly BoundedCache<Part, Seen> seen = new(SeenBudget);
    private readonly SKPixmap target = new();
    private readonly SKPixmap source = new();
    private bool hasTarget;

    public void Begin(SKCanvas canvas) => hasTarget = canvas.Surface?.PeekPixels(target) ?? false;

    /// <summary>False if it has to leave this one to Skia. The canvas's clip must be an upright rectangle.</summary>
    /// <param name="toDevice">Takes the unit square, which the bitmap fills, to the surface's pixels.</param>
    public bool TryDraw(SKCanvas canvas, SKImage bitmap, in Matrix3x2 toDevice, Colour tint)
    {
        if (!hasTarget || !bitmap.PeekPixels(source) || source.ColorType != target.ColorType
            || !Matrix3x2.Invert(toDevice, out var toUnit))
        {
            return false;
        }
        if (Content(bitmap).IsEmpty)
        {
            return true;
        }
        var clip = canvas.DeviceClipBounds;
        var key = new Part(bitmap, toDevice, tint, target.ColorType, target.Width, target.Height);
        if (finished.Find(key) is { } kept)
        {
            kept.CopyInto(MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan()), target.RowBytes / sizeof(uint), clip);
            return true;
        }

        // A part seen a second time unchanged, such as a limb at rest, is kept finished: from then on it costs a copy.
        if (seen.Find(key) is null)
        {
            seen.Add(key, Seen.Once, 1);
            Resample(MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan()), target.RowBytes / sizeof(uint), clip, bitmap, toDevice, toUnit, tint);
            return true;
        }
        var whole = new SKRectI(0, 0, target.Width, target.Height);
        var part = FinishedPart.Of(Extent(whole, bitmap, toDevice, toUnit));
        Resample(part.Pixels, part.Width, whole, bitmap, toDevice, toUnit, tint, part.Left, part.Top);
        finished.Add(key, part, part.Pixels.Length);
        part.CopyInto(MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan()), target.RowBytes / sizeof(uint), clip);
        return true;
    }

    /// <summary>The rows and columns that resampling a bitmap touches within a clip.</summary>
    private SKRectI Extent(SKRectI clip, SKImage bitmap, in Matrix3x2 toDevice, in Matrix3x2 toUnit)
    {
        var (toTexel, step, bounds, anchor) = Stepping(bitmap, toDevice, toUnit);
        var content = Content(bitmap);
        var (left, right, top, bottom) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        for (var y = (int)MathF.Max(clip.Top, bounds.Bottom); y < MathF.Min(clip.Bottom, bounds.Top); y++)
        {
            var origin = new Vec2(anchor, y).Transformed(toTexel);
            var (from, to) = Narrow(Narrow((clip.Left, clip.Right), origin.X, step.X, content.Left, content.Right, anchor),
                origin.Y, step.Y, content.Top, content.Bottom, anchor);
            if (from < to)
            {
                (left, right, top, bottom) = (Math.Min(left, from), Math.Max(right, to), Math.Min(top, y), y + 1);
            }
        }
        return left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }

    /// <summary>Resamples a bitmap into pixels whose first is the surface's pixel (<paramref name="left"/>, <paramref name="top"/>).</summary>
    private void Resample(Span<uint> pixels, int stride, SKRectI clip, SKImage bitmap, in Matrix3x2 toDevice, in Matrix3x2 toUnit,
        Colour tint, int left = 0, int top = 0)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var image = new Image(MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan()), source.RowBytes / sizeof(uint), width, height);
        var factors = Factors(tint, target.ColorType);
        var (toTexel, step, bounds, anchor) = Stepping(bitmap, toDevice, toUnit);
        var content = Content(bitmap);

        // Each row is stepped from a pixel that the clip does not move, so that a part drawn alone matches the whole.
        for (var y = (int)MathF.Max(clip.Top, bounds.Bottom); y < MathF.Min(clip.Bottom, bounds.Top); y++)
        {
            var origin = new Vec2(anchor, y).Transformed(toTexel);
            var (from, to) = Narrow(Narrow((clip.Left, clip.Right), origin.X, step.X, content.Left, content.Right, anchor),
                origin.Y, step.Y, content.Top, content.Bottom, anchor);
            if (from < to)
            {
                DrawRow(pixels.Slice((y - top) * stride + from - left, to - from), image, origin, from - anchor, step, factors);
            }
        }
    }

    private static (Matrix3x2 ToTexel, Vec2 Step, Box Bounds, int Anchor) Stepping(SKImage bitmap, in Matrix3x2 toDevice, in Matrix3x2 toUnit)
    {
        // From the corner of a surface pixel to the corner of the four texels around its middle.
        var toTexel = Matrix3x2.CreateTranslation(0.5f, 0.5f) * toUnit * Matrix3x2.CreateScale(bitmap.Width, bitmap.Height)
            * Matrix3x2.CreateTranslation(-0.5f, -0.5f);
        var bounds = new Box(0, 0, 1, 1).Transformed(toDevice).Grown(1);
        return (toTexel, new Vec2(toTexel.M11, toTexel.M12), bounds, (int)MathF.Floor(bounds.Left));
    }

    /// <summary>Blends a tinted bitmap onto whole pixels, its top left corner at a pixel's; false if it has to leave this one to Skia.</summary>
    public bool TryCopy(SKCanvas canvas, SKImage bitmap, int left, int top, Colour tint)
    {
        if (!hasTarget || !bitmap.PeekPixels(source) || source.ColorType != target.ColorType)
        {
            return false;
        }
        var texels = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var pixels = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var (stride, from, clip, factors) = (target.RowBytes / sizeof(uint), source.RowBytes / sizeof(uint), canvas.DeviceClipBounds, Factors(tint, target.ColorType));
        var (firstX, lastX) = (Math.Max(clip.Left, left), Math.Min(clip.Right, left + bitmap.Width));
        for (var y = Math.Max(clip.Top, top); y < Math.Min(clip.Bottom, top + bitmap.Height) && firstX < lastX; y++)
        {
            var row = pixels.Slice(y * stride + firstX, lastX - firstX);
            CopyRow(row, texels.Slice((y - top) * from + firstX - left, row.Length), factors);
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void CopyRow(Span<uint> row, ReadOnlySpan<uint> texels, Vector128<ushort> factors)
    {
        for (var x = 0; x < row.Length; x++)
        {
            if (texels[x] != 0)
            {
                row[x] = Blend(row[x], (Widen(texels[x]) * factors) >> 8);
            }
        }
    }

    /// <summary>A premultiplied colour over a pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Blend(uint pixel, Vector128<ushort> colour)
    {
        var blended = colour + ((Widen(pixel) * (ushort)(256 - colour[3])) >> 8);
        return Vector128.Narrow(blended, blended).AsUInt32().ToScalar();
    }

    /// <summary>
    /// The part of a row in which one texel coordinate lies within the texels from <paramref name="first"/> up to
    /// <paramref name="end"/>, or their fading edge: beyond that, every texel read is clear and leaves the pixel as it is.
    /// </summary>
    /// <param name="origin">The coordinate at the pixel <paramref name="anchor"/>.</param>
    private static (int From, int To) Narrow((int From, int To) row, float origin, float step, int first, int end, int anchor)
    {
        if (MathF.Abs(step) < 1f / One)
        {
            return origin > first - 1 && origin < end ? row : (0, 0);
        }
        var (a, b) = (anchor + (first - 1 - origin) / step, anchor + (end - origin) / step);
        return ((int)MathF.Max(row.From, MathF.Ceiling(MathF.Min(a, b))), (int)MathF.Min(row.To, MathF.Ceiling(MathF.Max(a, b))));
    }

    /// <summary>The premultiplied tint in 256ths, in the surface's order of channels.</summary>
    private static Vector128<ushort> Factors(Colour tint, SKColorType order)
    {
        var (first, third) = order == SKColorType.Bgra8888 ? (tint.B, tint.R) : (tint.R, tint.B);
        return Vector128.Create(Of(first), Of(tint.G), Of(third), Of(1), 0, 0, 0, 0);

        ushort Of(float channel) => (ushort)(Maths.Clamp01(channel) * Maths.Clamp01(tint.A) * 256 + 0.5f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    /// <param name="origin">The texel coordinates <paramref name="skipped"/> pixels before the row's first.</param>
    private static void DrawRow(Span<uint> row, Image image, Vec2 origin, int skipped, Vec2 step, Vector128<ushort> factors)
    {
        var (du, dv) = ((int)MathF.Round(step.X * One), (int)MathF.Round(step.Y * One));
        var (u, v) = ((int)(origin.X * One) + skipped * du, (int)(origin.Y * One) + skipped * dv);
        var isPlain = factors[0] + factors[1] + factors[2] == 3 * 256;

        // Within the bitmap's inner texels, whose neighbours are all there, nothing needs checking: most of a part is there.
        var (innerFrom, innerTo) = image.Inner(u, du, v, dv, row.Length);
        var x = 0;
        for (; x < innerFrom; x++, u += du, v += dv)
        {
            Shade(ref row[x], image.PairAt(u >> FractionBits, v >> FractionBits), image.PairAt(u >> FractionBits, (v >> FractionBits) + 1),
                u, v, factors, isPlain);
        }
        for (; x < innerTo; x++, u += du, v += dv)
        {
            Shade(ref row[x], image.InnerPairAt(u >> FractionBits, v >> FractionBits), image.InnerPairAt(u >> FractionBits, (v >> FractionBits) + 1),
                u, v, factors, isPlain);
        }
        for (; x < row.Length; x++, u += du, v += dv)
        {
            Shade(ref row[x], image.PairAt(u >> FractionBits, v >> FractionBits), image.PairAt(u >> FractionBits, (v >> FractionBits) + 1),
                u, v, factors, isPlain);
        }
    }

    /// <summary>Blends the sample between two pairs of texels, a row apart, over a pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Shade(ref uint pixel, ulong upper, ulong lower, int u, int v, Vector128<ushort> factors, bool isPlain)
    {
        // Flat art is mostly empty or one solid colour, and neither needs any arithmetic.
        if ((upper | lower) == 0)
        {
            return;
        }
        if (isPlain && upper == lower && (uint)upper == upper >> 32 && upper >> 56 == byte.MaxValue)
        {
            pixel = (uint)upper;
            return;
        }
        var columns = Mix(Widen(upper), Widen(lower), (ushort)((v >> 8) & 0xFF));
        var right = Vector128.Shuffle(columns.AsUInt64(), Vector128.Create(1ul, 1ul)).AsUInt16();
        pixel = Blend(pixel, (Mix(columns, right, (ushort)((u >> 8) & 0xFF)) * factors) >> 8);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Widen(ulong twoPixels) => Vector128.WidenLower(Vector128.CreateScalar(twoPixels).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> a, Vector128<ushort> b, ushort share) =>
        (a * (ushort)(256 - share) + b * share) >> 8;

    private readonly ref struct Image(ReadOnlySpan<uint> texels, int stride, int width, int height)
    {
        private readonly ReadOnlySpan<uint> texels = texels;

        /// <summary>A texel and its right neighbour. Outside the bitmap all is clear, which smooths its edges.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public ulong PairAt(int x, int y)
        {
            if ((uint)y >= (uint)height)
            {
                return 0;
            }
            var left = (uint)x < (uint)width ? texels[y * stride + x] : 0;
            var right = (uint)(x + 1) < (uint)width ? texels[y * stride + x + 1] : 0;
            return left | ((ulong)right << 32);
        }

        /// <summary>As <see cref="PairAt"/>, for a texel that has a right neighbour and a row below.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public ulong InnerPairAt(int x, int y) =>
            Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref MemoryMarshal.GetReference(texels), y * stride + x)));

        /// <summary>
        /// The first pixel of a row whose texel has a right neighbour and a row below, and the pixel after the last: the
        /// fixed-point coordinates step evenly, so those pixels lie in one stretch.
        /// </summary>
        public (int From, int To) Inner(int u, int du, int v, int dv, int length)
        {
            var (from, to) = Within(u, du, width - 2, (0, length));
            (from, to) = Within(v, dv, height - 2, (from, to));
            return from < to ? (from, to) : (0, 0);
        }

        /// <summary>The pixels among <paramref name="row"/> at which <c>(start + x * step) >> 16</c> lies in 0 to <paramref name="last"/>.</summary>
        private static (int From, int To) Within(long start, long step, int last, (int From, int To) row)
        {
            var (low, high) = (0L, ((long)last << FractionBits) + One - 1);
            if (last < 0)
            {
                return (0, 0);
            }
            if (step == 0)
            {
                return start >= low && start <= high ? row : (0, 0);
            }
            var (first, final) = step > 0 ? (CeilingOf(low - start, step), FloorOf(high - start, step)) : (CeilingOf(high - start, step), FloorOf(low - start, step));
            return ((int)Math.Clamp(first, row.From, row.To), (int)Math.Clamp(final + 1, row.From, row.To));
        }

        private static long FloorOf(long dividend, long divisor) =>
            dividend / divisor - ((dividend % divisor != 0 && (dividend < 0) != (divisor < 0)) ? 1 : 0);

        private static long CeilingOf(long dividend, long divisor) => -FloorOf(-dividend, divisor);
    }
}
