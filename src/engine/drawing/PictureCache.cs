using SkiaSharp;
using Svg.Skia;

namespace Zubi.Engine;

/// <summary>Parses pictures on demand and keeps them as bitmaps of the sizes at which they are drawn.</summary>
internal static class PictureCache
{
    private const int MostParsedPictures = 400;
    private const long MostBitmapBytes = 40 << 20;

    private static readonly BoundedCache<string, SKSvg> Parsed = new(MostParsedPictures);
    private static readonly BoundedCache<(Picture, int, int), SKImage> Bitmaps = new(MostBitmapBytes);

    public static SKImage Bitmap(Picture picture, int width, int height) =>
        Bitmaps.Find((picture, width, height)) ?? Bitmaps.Add((picture, width, height), Rasterise(picture, width, height), 4L * width * height);

    public static SKImage Rasterise(Picture picture, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        DrawUncached(surface.Canvas, picture, SKRect.Create(width, height), null);
        return surface.Snapshot();
    }

    public static void DrawUncached(SKCanvas canvas, Picture picture, SKRect target, SKPaint? paint)
    {
        canvas.Save();
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / picture.Size.X, target.Height / picture.Size.Y);
        canvas.Translate(-picture.Region.Left, -picture.Region.Top);
        if (picture.Bitmap is { } bitmap)
        {
            canvas.DrawImage(bitmap, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }
        else if (picture.Svg is { } svg && Parse(svg, picture.Name) is { } drawing)
        {
            canvas.Scale(picture.WholeSize.X / drawing.CullRect.Width, picture.WholeSize.Y / drawing.CullRect.Height);
            canvas.DrawPicture(drawing, paint);
        }
        canvas.Restore();
    }

    private static SKPicture? Parse(string source, string name)
    {
        if (Parsed.Find(source) is { } known)
        {
            return known.Picture;
        }
        // Cached before it is parsed, so that a broken picture is reported once and not in every frame.
        var svg = Parsed.Add(source, new SKSvg(), 1);
        try
        {
            return svg.FromSvg(source);
        }
        catch (Exception exception)
        {
            throw new FormatException($"The picture {name} cannot be read: {exception.Message}", exception);
        }
    }
}
