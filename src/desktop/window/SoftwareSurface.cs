using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zubi.Desktop;

/// <summary>Draws on the processor.</summary>
internal sealed unsafe class SoftwareSurface : IWindowSurface
{
    private readonly SDL_Window* window;
    private SKSurface? frame;
    private SKSizeI frameSize;

    public SoftwareSurface(SDL_Window* window)
    {
        this.window = window;
        if (SDL_GetCurrentVideoDriver() is "x11" or "offscreen")
        {
            // Otherwise SDL sends the pixels through the very GL that is being avoided. Its other drivers have no way without.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public void Show(Action<SKCanvas, SKSizeI> draw)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || target->w == 0 || target->h == 0)
        {
            return;
        }

        var size = new SKSizeI(target->w, target->h);
        if (frame is null || frameSize != size)
        {
            frame?.Dispose();
            (frame, frameSize) = (SKSurface.Create(new SKImageInfo(size.Width, size.Height)), size);
        }

        draw(frame.Canvas, size);
        using var pixels = frame.PeekPixels();
        var format = pixels.ColorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

        // A plain copy on the usual displays, and a conversion on the others.
        SDL_ConvertPixels(
            size.Width, size.Height, format, pixels.GetPixels(), pixels.RowBytes, target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => frame?.Dispose();
}
