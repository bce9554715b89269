using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zubi.Engine;

internal sealed partial class Resampler
{
    /// <summary>What each bitmap holds besides clear texels. A bitmap's pixels never change, so this is found once.</summary>
    private static readonly ConditionalWeakTable<SKImage, StrongBox<SKRectI>> Contents = [];

    /// <summary>
    /// The texels of the bitmap in <see cref="source"/> that are not clear. A person's parts are drawn in boxes that they
    /// fill only a little, and resampling the clear rest would cost most of a frame.
    /// </summary>
    private SKRectI Content(SKImage bitmap) =>
        Contents.GetValue(bitmap, _ => new StrongBox<SKRectI>(ContentOf(source))).Value;

    private static SKRectI ContentOf(SKPixmap pixmap)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var stride = pixmap.RowBytes / sizeof(uint);
        var (left, right, top, bottom) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = texels.Slice(y * stride, pixmap.Width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                (left, right, top, bottom) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1), Math.Min(top, y), y + 1);
            }
        }
        return left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }
}
