using System.Numerics;
using SkiaSharp;

namespace Zubi.Engine;

public sealed partial class Painter
{
    /// <summary>A picture that is growing or shrinking is scaled from a few bitmaps this far apart in size.</summary>
    private const float SizeStep = 1.5f;

    private const int SmallestBitmap = 32;

    /// <summary>A moving picture may be drawn from a bitmap this much smaller than it: nobody could tell it is softer.</summary>
    private const float MostStretch = 1.2f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly BoundedCache<SKColor, SKColorFilter> Tints = new(256);

    private readonly SKPaint picturePaint = new();
    private readonly Resampler resampler = new();
    private bool isSoftware;

    /// <summary>Stretches a picture over a box; swapped edges mirror it. Say that it is not steady while its size changes.</summary>
    public void DrawPicture(Picture picture, Box box, Colour tint, bool isSteady = true, Material? material = null)
    {
        // From here on the picture is the unit square, y down.
        using var scope = Apply(new Matrix3x2(box.Width, 0, 0, -box.Height, box.Left, box.Top));

        // Bitmaps are copied, or resampled in software, alike under any clip; Skia's own turned bitmaps and vectors are not.
        var cuttable = material is null
            ? PictureCache.IsWorthKeeping(PixelsPerLocalUnit.X * PixelsPerLocalUnit.Y) && (IsUpright || (isSoftware && !isClipShaped))
            : IsUpright;
        if (Traced(Op.Picture, new Box(0, 0, 1, 1), cuttable: cuttable) is { } noted)
        {
            noted.Add(picture);
            noted.Add(tint);
            noted.Add(isSteady ? 1 : 0);
            if (material is not null)
            {
                noted.Add(material);
                noted.Add(material.Version);
            }
            return;
        }
        var (width, height) = PixelsPerLocalUnit;
        if (width < 0.5f || height < 0.5f)
        {
            return;
        }
        tint = tint.WithAlpha(tint.A * opacity);
        if (material is not null)
        {
            DrawShaded(StepBitmap(picture, width / picture.Size.X), tint, material);
        }
        else if (!PictureCache.IsWorthKeeping(width * height))
        {
            PictureCache.DrawUncached(Canvas, picture, SKRect.Create(1, 1), tint == Colour.White ? null : Tinting(tint));
        }
        else if (!isSteady)
        {
            DrawScaled(StepBitmap(picture, MathF.Max(width / picture.Size.X, height / picture.Size.Y)), tint);
        }
        else
        {
            var (pixelsWide, pixelsHigh) = ((int)MathF.Ceiling(width - 0.01f), (int)MathF.Ceiling(height - 0.01f));
            if (isSoftware)
            {
                // Only the opacity is left to apply, which the fast paths can do.
                DrawSteady(PictureCache.Bitmap(picture, pixelsWide, pixelsHigh, tint.WithAlpha(1)), Colour.White.WithAlpha(tint.A));
            }
            else
            {
                DrawSteady(PictureCache.Bitmap(picture, pixelsWide, pixelsHigh), tint);
            }
        }
    }

    /// <summary>Starts making the bitmap that a picture resting at this size in pixels is drawn from, unless it is kept.</summary>
    internal static void ForeseeSteady(Picture picture, float width, float height)
    {
        if (width >= 0.5f && height >= 0.5f && PictureCache.IsWorthKeeping(width * height))
        {
            PictureCache.Foresee(picture, (int)MathF.Ceiling(width - 0.01f), (int)MathF.Ceiling(height - 0.01f), isSoon: true);
        }
    }

    /// <summary>Starts making the bitmap that a picture drawn soft at this magnification will be drawn from, unless one is kept.</summary>
    internal static void ForeseeSoft(Picture picture, float magnification)
    {
        var wide = picture.Size.X * magnification;
        if (PictureCache.Near(picture, wide / MostStretch, wide * SizeStep, takesForeseen: false) is null)
        {
            var (width, height) = StepSize(picture, Steps(picture, magnification));
            PictureCache.Foresee(picture, width, height, isNear: true);
        }
    }

    private static SKImage StepBitmap(Picture picture, float magnification)
    {
        // Such as the one it had at rest, before a tap's punch began: rasterising another would cost the frame.
        var wide = picture.Size.X * magnification;
        if (PictureCache.Near(picture, wide / MostStretch, wide * SizeStep) is { } near)
        {
            return near;
        }
        var steps = Steps(picture, magnification);
        var (width, height) = StepSize(picture, steps);

        // A picture that grows soon wants the next size, which another core can make meanwhile.
        if (StepSize(picture, steps + 1) is var next && next != (width, height))
        {
            PictureCache.Foresee(picture, next.Width, next.Height);
        }
        return PictureCache.Bitmap(picture, width, height);
    }

    private static float Steps(Picture picture, float magnification)
    {
        var longest = MathF.Max(picture.Size.X, picture.Size.Y);
        return MathF.Ceiling(MathF.Log(MathF.Max(longest * magnification / SmallestBitmap, 1), SizeStep) - 0.2f);
    }

    private static (int Width, int Height) StepSize(Picture picture, float steps)
    {
        var size = picture.Size * (SmallestBitmap * MathF.Pow(SizeStep, steps) / MathF.Max(picture.Size.X, picture.Size.Y));

        // Nobody sees the detail of a picture that is rushing past, and rasterising it would miss the frame.
        size *= MathF.Min(1, MathF.Sqrt(PictureCache.FramePixels / (size.X * size.Y)));
        return ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
    }

    private void DrawShaded(SKImage bitmap, Colour tint, Material material)
    {
        using var scope = Apply(Matrix3x2.CreateScale(1f / bitmap.Width, 1f / bitmap.Height));
        using var shader = material.Shade(bitmap);
        Tinting(tint).Shader = shader;
        Canvas.DrawRect(SKRect.Create(bitmap.Width, bitmap.Height), picturePaint);
        picturePaint.Shader = null;
    }

    private void DrawSteady(SKImage bitmap, Colour tint)
    {
        // In software, copying whole pixels is many times faster than resampling them, and sharper.
        if (isSoftware && matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 })
        {
            var (left, top) = (MathF.Round(matrix.M31), MathF.Round(matrix.M32));
            if (tint == Colour.White)
            {
                DeviceCanvas.DrawImage(bitmap, left, top, SKSamplingOptions.Default);
                return;
            }

            // A fading picture is blended whole pixel by whole pixel too: a full-screen one would miss the frame resampled.
            if (!isClipShaped && resampler.TryCopy(Canvas, bitmap, (int)left, (int)top, tint))
            {
                return;
            }
            Place(new Matrix3x2(bitmap.Width, 0, 0, bitmap.Height, left, top), opacity);
        }
        DrawScaled(bitmap, tint);
    }

    private void DrawScaled(SKImage bitmap, Colour tint)
    {
        // Under a shaped clip Skia has to do it, and it must be Skia whether or not only a part of the canvas is being drawn.
        if (!isSoftware || isClipShaped || !resampler.TryDraw(Canvas, bitmap, matrix, tint))
        {
            Canvas.DrawImage(bitmap, SKRect.Create(1, 1), Smooth, Tinting(tint));
        }
    }

    private SKPaint Tinting(Colour tint)
    {
        var solid = ToSkia(tint.WithAlpha(1));
        picturePaint.IsAntialias = matrix is not { M12: 0, M21: 0 };
        picturePaint.Color = ToSkia(Colour.White.WithAlpha(tint.A));
        picturePaint.ColorFilter = solid == SKColors.White
            ? null
            : Tints.Find(solid) ?? Tints.Add(solid, SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate), 1);
        return picturePaint;
    }
}
