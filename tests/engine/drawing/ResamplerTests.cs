/*
 * Draws one small image through a Resampler and compares raw pixel bytes, so a resampler that has
 * met the same part before must agree exactly with a new one. DrawInto makes each draw: it clips,
 * calls Begin, then TryDraw. Surface and Bitmap supply the same background and texels for each
 * comparison, so differing bytes can only come from what a resampler has kept.
 */
using System.Numerics;
using SkiaSharp;

namespace Zubi.Tests;

public sealed class ResamplerTests
{
    private const int Size = 64;

    /// <summary>A part drawn from the finished pixels kept for it matches one resampled afresh, under any clip and over anything.</summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(1, 0.4f, 0.2f, 0.7f)]
    public void AKeptPartGivesTheSamePixelsAsResamplingItAgain(float r, float g, float b, float a)
    {
        using var bitmap = Bitmap();
        var tint = new Colour(r, g, b, a);
        // System.Numerics applies the left factor first: scale, turn, then shift. The unit
        // square's corners land near (31, 10), (62, 35), (13, 31) and (44, 57), all inside the
        // 64-pixel surface.
        var turned = Matrix3x2.CreateScale(40, 28) * Matrix3x2.CreateRotation(0.7f) * Matrix3x2.CreateTranslation(31.3f, 9.6f);
        var kept = new Resampler();
        using var warm = Surface();
        // Drawing twice under the full clip lets the resampler meet this part again before the
        // comparisons; the picture in warm is not compared.
        for (var time = 0; time < 2; time++)
        {
            DrawInto(warm, kept, bitmap, turned, tint, new SKRectI(0, 0, Size, Size));
        }

        foreach (var clip in new[] { new SKRectI(0, 0, Size, Size), new SKRectI(20, 13, 41, 50) })
        {
            using var fresh = Surface();
            using var copied = Surface();
            DrawInto(fresh, new Resampler(), bitmap, turned, tint, clip);
            DrawInto(copied, kept, bitmap, turned, tint, clip);

            Assert.Equal(fresh.Snapshot().PeekPixels().GetPixelSpan().ToArray(), copied.Snapshot().PeekPixels().GetPixelSpan().ToArray());
        }

        // Moved by a hair, it is resampled again.
        using var moved = Surface();
        using var expected = Surface();
        // Appended last, the shift is a quarter of a device pixel, not scaled by 40; reusing the
        // earlier pixels would miss it.
        var nudged = turned * Matrix3x2.CreateTranslation(0.25f, 0);
        DrawInto(moved, kept, bitmap, nudged, tint, new SKRectI(0, 0, Size, Size));
        DrawInto(expected, new Resampler(), bitmap, nudged, tint, new SKRectI(0, 0, Size, Size));
        Assert.Equal(expected.Snapshot().PeekPixels().GetPixelSpan().ToArray(), moved.Snapshot().PeekPixels().GetPixelSpan().ToArray());
    }

    private static void DrawInto(SKSurface surface, Resampler resampler, SKImage bitmap, Matrix3x2 toDevice, Colour tint, SKRectI clip)
    {
        surface.Canvas.Save();
        surface.Canvas.ClipRect(clip);
        resampler.Begin(surface.Canvas);
        // Without this check two refused draws would compare equal, as bare backgrounds.
        Assert.True(resampler.TryDraw(surface.Canvas, bitmap, toDevice, tint));
        surface.Canvas.Restore();
    }

    /// <summary>A striped background, so that blending shows.</summary>
    private static SKSurface Surface()
    {
        var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        for (var y = 0; y < Size; y += 4)
        {
            using var paint = new SKPaint { Color = new SKColor((byte)(y * 4), 90, 200) };
            surface.Canvas.DrawRect(0, y, Size, 2, paint);
        }
        return surface;
    }

    /// <summary>Opaque, clear and half-clear texels, each of which blends in its own way.</summary>
    private static SKImage Bitmap()
    {
        using var surface = SKSurface.Create(new SKImageInfo(12, 9, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var solid = new SKPaint { Color = SKColors.OrangeRed };
        using var faint = new SKPaint { Color = new SKColor(30, 200, 60, 120) };
        surface.Canvas.DrawRect(0, 0, 7, 9, solid);
        surface.Canvas.DrawRect(7, 2, 3, 5, faint);
        return surface.Snapshot().ToRasterImage();
    }
}
