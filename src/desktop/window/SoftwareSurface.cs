using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zubi.Desktop;

/// <summary>Draws on the processor, and sends the window only the parts that changed.</summary>
internal sealed unsafe class SoftwareSurface : IWindowSurface
{
    private readonly SDL_Window* window;
    private readonly List<SDL_Rect> sent = [];
    private SKSurface? frame;
    private SKSizeI frameSize;
    private SDL_Surface* shownOn;
    private bool showsAllNext = true;

    public SoftwareSurface(SDL_Window* window)
    {
        this.window = window;
        if (SDL_GetCurrentVideoDriver() is "x11" or "offscreen")
        {
            // Otherwise SDL sends the pixels through the very GL that is being avoided. Its other drivers have no way without.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public bool Show(FrameDrawer draw)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || target->w == 0 || target->h == 0)
        {
            return false;
        }

        var size = new SKSizeI(target->w, target->h);
        var isFresh = frame is null || frameSize != size;
        if (isFresh)
        {
            frame?.Dispose();
            (frame, frameSize) = (SKSurface.Create(new SKImageInfo(size.Width, size.Height)), size);
        }

        var changed = draw(frame!.Canvas, size, isFresh);

        // A window surface made anew, after a resize, holds nothing yet.
        if (isFresh || showsAllNext || target != shownOn)
        {
            shownOn = target;
            showsAllNext = false;
            Send(target, new SKRectI(0, 0, size.Width, size.Height));
            SDL_UpdateWindowSurface(window);
            return true;
        }
        if (changed.Count == 0)
        {
            return false;
        }
        sent.Clear();
        foreach (var part in changed)
        {
            Send(target, part);
            sent.Add(new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height });
        }
        fixed (SDL_Rect* parts = CollectionsMarshal.AsSpan(sent))
        {
            SDL_UpdateWindowSurfaceRects(window, parts, sent.Count);
        }
        return true;
    }

    public void ShowAllNext() => showsAllNext = true;

    public void Dispose() => frame?.Dispose();

    /// <summary>A plain copy on the usual displays, and a conversion on the others.</summary>
    private void Send(SDL_Surface* target, SKRectI part)
    {
        using var pixels = frame!.PeekPixels();
        var format = pixels.ColorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        if (format != target->format)
        {
            // A conversion of whole rows: between equal pitches, SDL copies a narrower part as if it filled them.
            var from = pixels.GetPixels(0, part.Top);
            var to = (nint)target->pixels + part.Top * target->pitch;
            SDL_ConvertPixels(pixels.Width, part.Height, format, from, pixels.RowBytes, target->format, to, target->pitch);
            return;
        }
        var bytes = part.Width * pixels.BytesPerPixel;
        for (var y = part.Top; y < part.Bottom; y++)
        {
            var row = new Span<byte>((byte*)target->pixels + y * target->pitch + part.Left * pixels.BytesPerPixel, bytes);
            pixels.GetPixelSpan().Slice(y * pixels.RowBytes + part.Left * pixels.BytesPerPixel, bytes).CopyTo(row);
        }
    }
}
