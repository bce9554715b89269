using SkiaSharp;

namespace Zubi.Engine;

internal static partial class PictureCache
{
    /// <summary>Bitmaps rasterised on other cores ahead of need: enough for a few things that grow at once.</summary>
    private const int MostForeseen = 16;

    private static readonly Dictionary<(Picture, int, int), Task<SKImage?>> Foreseen = [];
    private static readonly Queue<(Picture, int, int)> ForeseenInOrder = new();

    /// <summary>
    /// Starts rasterising a plain bitmap of the picture on another core, as a picture that grows will want the next size
    /// soon, and rasterising a large one would cost its frame. Only pictures that have been read are foreseen.
    /// </summary>
    public static void Foresee(Picture picture, int width, int height)
    {
        var key = (picture, width, height);
        if (Foreseen.ContainsKey(key) || Bitmaps.Peek((picture, width, height, Colour.White)) is not null
            || !IsWorthKeeping(width * height))
        {
            return;
        }
        var parsed = picture is { Bitmap: null, Svg: { } svg } ? Parsed.Peek(svg) : null;
        if (picture.Bitmap is null && parsed is not { IsRead: true })
        {
            return;
        }
        if (ForeseenInOrder.Count >= MostForeseen && ForeseenInOrder.Dequeue() is var oldest && Foreseen.Remove(oldest, out var unused))
        {
            unused.ContinueWith(static made => made.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
        ForeseenInOrder.Enqueue(key);
        Foreseen[key] = Task.Run(() => parsed is null
            ? Rasterise(picture, width, height, drawing: null)
            : parsed.DrawAside(drawing => Rasterise(picture, width, height, drawing)));
    }

    public static bool IsForeseen(Picture picture, int width, int height) => Foreseen.ContainsKey((picture, width, height));

    /// <summary>The foreseen bitmap, waited for if it is not quite done; null if it was not foreseen or came to nothing.</summary>
    private static SKImage? TakeForeseen(Picture picture, int width, int height)
    {
        if (!Foreseen.Remove((picture, width, height), out var made))
        {
            return null;
        }
        try
        {
            return made.Result;
        }
        catch (AggregateException)
        {
            // Rasterised here instead, where a fault is reported as it would have been.
            return null;
        }
    }

    private static SKImage Rasterise(Picture picture, int width, int height, SKPicture? drawing)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        Draw(surface.Canvas, picture, SKRect.Create(width, height), null, drawing);
        return surface.Snapshot();
    }
}
