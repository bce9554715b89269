using System.Buffers;
using System.Numerics;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Zubi.Engine;

internal sealed partial class Resampler
{
    /// <summary>Blending a finished pixel again as it stands: the tint is already in it.</summary>
    private static readonly Vector128<ushort> AsItStands = Vector128.Create((ushort)256, 256, 256, 256, 0, 0, 0, 0);

    /// <summary>Everything that decides a resampled part's pixels.</summary>
    private readonly record struct Part(SKImage Bitmap, Matrix3x2 ToDevice, Colour Tint, SKColorType Order, int Width, int Height);

    /// <summary>Stands for a part that has been drawn once.</summary>
    private sealed class Seen : IDisposable
    {
        public static readonly Seen Once = new();

        public void Dispose()
        {
        }
    }

    /// <summary>
    /// A part resampled onto clear pixels. Blending those over a surface gives exactly what resampling onto it does, since a
    /// clear pixel, an opaque one and the blend of a colour all come out the same either way.
    /// </summary>
    private sealed class FinishedPart(uint[] pixels, SKRectI extent) : IDisposable
    {
        public uint[] Pixels { get; } = pixels;

        public int Left => extent.Left;

        public int Top => extent.Top;

        public int Width => extent.Width;

        public static FinishedPart Of(SKRectI extent)
        {
            // A rented array may be far longer than asked for, and only the part's own pixels are read.
            var length = Math.Max(1, extent.Width * extent.Height);
            var pixels = ArrayPool<uint>.Shared.Rent(length);
            Array.Clear(pixels, 0, length);
            return new FinishedPart(pixels, extent);
        }

        public void CopyInto(Span<uint> surface, int stride, SKRectI clip)
        {
            var (firstX, lastX) = (Math.Max(clip.Left, extent.Left), Math.Min(clip.Right, extent.Right));
            for (var y = Math.Max(clip.Top, extent.Top); y < Math.Min(clip.Bottom, extent.Bottom) && firstX < lastX; y++)
            {
                var row = surface.Slice(y * stride + firstX, lastX - firstX);
                CopyRow(row, Pixels.AsSpan((y - extent.Top) * extent.Width + firstX - extent.Left, row.Length), AsItStands);
            }
        }

        public void Dispose() => ArrayPool<uint>.Shared.Return(Pixels);
    }
}
