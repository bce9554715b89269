using SkiaSharp;
using Svg.Skia;

namespace Zubi.Engine;

/// <summary>Parses pictures on demand and keeps them as bitmaps of the sizes at which they are drawn.</summary>
internal static partial class PictureCache
{
    private const int MostParsedPictures = 400;
    private const long BytesPerPixel = 4;

    /// <summary>The bitmaps may take as much memory as this many frames.</summary>
    private const int FramesOfBitmaps = 10;

    private static readonly BoundedCache<string, ParsedSvg> Parsed = new(MostParsedPictures);
    private static readonly BoundedCache<(Picture, int, int, Colour), SKImage> Bitmaps = new(0);

    /// <summary>The sizes of the plain bitmaps made of each picture; some may have been let go since.</summary>
    private static readonly Dictionary<Picture, List<(int Width, int Height)>> Sizes = [];

    public static float FramePixels { get; private set; }

    /// <summary>The bitmaps are as sharp as the window, so a larger window needs more room for the same scene.</summary>
    public static void FitBudgetTo(float framePixels)
    {
        FramePixels = MathF.Max(framePixels, Screen.Width * Screen.Height / 4);
        Bitmaps.Budget = (long)(FramePixels * BytesPerPixel * FramesOfBitmaps);
    }

    /// <summary>A very large picture, as under a deep zoom, would push out all others; it is drawn from its vectors instead.</summary>
    public static bool IsWorthKeeping(float pixels) => pixels * BytesPerPixel <= Bitmaps.Budget / 4;

    public static SKImage Bitmap(Picture picture, int width, int height) => Bitmap(picture, width, height, Colour.White);

    /// <summary>The picture with an opaque tint already applied: in software, tinting each frame costs as much as drawing.</summary>
    public static SKImage Bitmap(Picture picture, int width, int height, Colour tint)
    {
        if (Bitmaps.Find((picture, width, height, tint)) is { } kept)
        {
            return kept;
        }
        if (tint != Colour.White)
        {
            return Bitmaps.Add((picture, width, height, tint), Tinted(Bitmap(picture, width, height), tint), BytesPerPixel * width * height);
        }
        if (!Sizes.TryGetValue(picture, out var sizes))
        {
            Sizes[picture] = sizes = [];
        }
        sizes.Add((width, height));
        var made = TakeForeseen(picture, width, height) ?? Rasterise(picture, width, height);
        return Bitmaps.Add((picture, width, height, tint), made, BytesPerPixel * width * height);
    }

    /// <summary>
    /// A plain bitmap of the picture that is kept already, between two widths; else one foreseen as near that size, waited
    /// for if it is not quite done, unless <paramref name="takesForeseen"/> is false; null if there is none.
    /// </summary>
    public static SKImage? Near(Picture picture, float leastWidth, float mostWidth, bool takesForeseen = true)
    {
        if (Sizes.TryGetValue(picture, out var sizes))
        {
            for (var i = sizes.Count - 1; i >= 0; i--)
            {
                var (width, height) = sizes[i];
                if (Bitmaps.Peek((picture, width, height, Colour.White)) is null)
                {
                    sizes.RemoveAt(i);
                }
                else if (width >= leastWidth && width <= mostWidth)
                {
                    return Bitmaps.Find((picture, width, height, Colour.White));
                }
            }
            if (sizes.Count == 0)
            {
                Sizes.Remove(picture);
            }
        }
        if (takesForeseen && ForeseenNear.TryGetValue(picture, out var near) && near.Width >= leastWidth && near.Width <= mostWidth)
        {
            ForeseenNear.Remove(picture);
            return Bitmap(picture, near.Width, near.Height);
        }
        return null;
    }

    /// <summary>Has a picture parsed on another thread, unless it is known already.</summary>
    public static void Prefetch(Picture picture)
    {
        if (picture.Svg is { } svg && Parsed.Find(svg) is null)
        {
            ThreadPool.QueueUserWorkItem(static parsed => parsed.Prepare(), Parsed.Add(svg, new ParsedSvg(svg), 1), preferLocal: false);
        }
    }

    public static SKImage Rasterise(Picture picture, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        DrawUncached(surface.Canvas, picture, SKRect.Create(width, height), null);
        return surface.Snapshot();
    }

    private static SKImage Tinted(SKImage plain, Colour tint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(plain.Width, plain.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var filter = SKColorFilter.CreateBlendMode(Painter.ToSkia(tint), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(plain, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    public static void DrawUncached(SKCanvas canvas, Picture picture, SKRect target, SKPaint? paint) =>
        Draw(canvas, picture, target, paint, picture is { Bitmap: null, Svg: { } svg }
            ? (Parsed.Find(svg) ?? Parsed.Add(svg, new ParsedSvg(svg), 1)).Drawing(picture.Name)
            : null);

    /// <param name="drawing">The picture's vectors, if it is drawn from them.</param>
    private static void Draw(SKCanvas canvas, Picture picture, SKRect target, SKPaint? paint, SKPicture? drawing)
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
        else if (drawing is not null)
        {
            canvas.Scale(picture.WholeSize.X / drawing.CullRect.Width, picture.WholeSize.Y / drawing.CullRect.Height);
            canvas.DrawPicture(drawing, paint);
        }
        canvas.Restore();
    }

    /// <summary>Parsed once, by whichever thread gets to it first.</summary>
    private sealed class ParsedSvg(string source) : IDisposable
    {
        private readonly Lock gate = new();
        private bool isSettled;
        private SKPicture? drawing;
        private Exception? failure;

        public void Prepare()
        {
            lock (gate)
            {
                if (isSettled)
                {
                    return;
                }
                isSettled = true;
                try
                {
                    // A copy, so that the document, which is many times larger, can be collected.
                    using var document = new SKSvg();
                    using var recorded = document.FromSvg(source)?.Serialize();
                    drawing = recorded is null ? null : SKPicture.Deserialize(recorded);
                }
                catch (Exception exception)
                {
                    failure = exception;
                }
            }
        }

        public bool IsRead
        {
            get
            {
                lock (gate)
                {
                    return isSettled && failure is null && drawing is not null;
                }
            }
        }

        /// <summary>Draws with the vectors on another thread, which they outlive; null if they are gone or were never read.</summary>
        public SKImage? DrawAside(Func<SKPicture, SKImage> draw)
        {
            lock (gate)
            {
                return isSettled && failure is null && drawing is not null ? draw(drawing) : null;
            }
        }

        /// <summary>A broken picture is reported once, and not in every frame.</summary>
        public SKPicture? Drawing(string name)
        {
            Prepare();
            return Interlocked.Exchange(ref failure, null) is { } cause
                ? throw new FormatException($"The picture {name} cannot be read: {cause.Message}", cause)
                : drawing;
        }

        public void Dispose()
        {
            lock (gate)
            {
                isSettled = true;
                drawing?.Dispose();
                drawing = null;
            }
        }
    }
}
