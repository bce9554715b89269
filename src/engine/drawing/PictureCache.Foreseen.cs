using SkiaSharp;

namespace Zubi.Engine;

internal static partial class PictureCache
{
    /// <summary>Bitmaps rasterised on other cores ahead of need: enough for a few things that grow at once.</summary>
    private const int MostForeseen = 16;

    /// <summary>Pictures soon shown at about a size, whose bitmaps are being made: one each, for a few at a time.</summary>
    private const int MostForeseenNear = 4;

    /// <summary>Bitmaps foreseen for pictures soon shown at rest: enough for a window full of them.</summary>
    private const int MostForeseenSoon = 32;

    private static readonly Dictionary<(Picture, int, int), Task<SKImage?>> Foreseen = [];
    private static readonly Queue<(Picture, int, int)> ForeseenInOrder = new();
    private static readonly Dictionary<Picture, (int Width, int Height)> ForeseenNear = [];
    private static readonly Queue<Picture> ForeseenNearInOrder = new();
    private static readonly Queue<(Picture, int, int)> ForeseenSoonInOrder = new();

    /// <summary>
    /// Starts rasterising a plain bitmap of the picture on another core, as a picture that grows will want the next size
    /// soon, and rasterising a large one would cost its frame. Only pictures that have been read are foreseen, unless the
    /// bitmap is to be found <paramref name="isNear"/> its size: <see cref="Near"/> then finds it, whenever it is done, so
    /// that what is drawn does not depend on how soon the other core gets to it. Those and the ones that are wanted
    /// <paramref name="isSoon"/>, as by a window about to open, are made even if the picture has yet to be read, and
    /// kept until they are taken, for a few pictures at a time.
    /// </summary>
    public static void Foresee(Picture picture, int width, int height, bool isNear = false, bool isSoon = false)
    {
        isSoon |= isNear;
        var key = (picture, width, height);
        if (Bitmaps.Peek((picture, width, height, Colour.White)) is not null || !IsWorthKeeping(width * height))
        {
            return;
        }
        if (isNear)
        {
            KeepNear(picture, width, height);
        }
        if (Foreseen.ContainsKey(key))
        {
            return;
        }
        var parsed = picture is { Bitmap: null, Svg: { } svg } ? (isSoon ? Parsed.Find(svg) ?? Parsed.Add(svg, new ParsedSvg(svg), 1) : Parsed.Peek(svg)) : null;
        if (picture.Bitmap is null && (parsed is null || (!isSoon && !parsed.IsRead)))
        {
            return;
        }
        var (inOrder, most) = isNear ? (null, 0) : isSoon ? (ForeseenSoonInOrder, MostForeseenSoon) : (ForeseenInOrder, MostForeseen);
        if (inOrder is not null)
        {
            if (inOrder.Count >= most && inOrder.Dequeue() is var oldest)
            {
                Forget(oldest);
            }
            inOrder.Enqueue(key);
        }
        Foreseen[key] = Task.Run(() =>
        {
            parsed?.Prepare();
            return parsed is null
                ? Rasterise(picture, width, height, drawing: null)
                : parsed.DrawAside(drawing => Rasterise(picture, width, height, drawing));
        });
    }

    private static void KeepNear(Picture picture, int width, int height)
    {
        if (ForeseenNear.Remove(picture, out var before) && before != (width, height))
        {
            Forget((picture, before.Width, before.Height));
        }
        else if (ForeseenNearInOrder.Count >= MostForeseenNear && ForeseenNearInOrder.Dequeue() is var oldest
            && ForeseenNear.Remove(oldest, out var dropped))
        {
            Forget((oldest, dropped.Width, dropped.Height));
        }
        ForeseenNear[picture] = (width, height);
        if (!ForeseenNearInOrder.Contains(picture))
        {
            ForeseenNearInOrder.Enqueue(picture);
        }
    }

    private static void Forget((Picture, int, int) key)
    {
        if (Foreseen.Remove(key, out var unused))
        {
            unused.ContinueWith(static made => made.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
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
