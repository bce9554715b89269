using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zubi.Desktop;

/// <summary>Draws on the processor.</summary>
internal sealed unsafe class SoftwareSurface : IWindowSurface
{
    private readonly SDL_Window* window;
    private SKBitmap? frame;

    public SoftwareSurface(SDL_Window* window)
    {
        this.window = window;
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // Otherwise SDL sends the pixels through the very GL that is being avoided.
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
        if (frame is null || frame.Info.Size != size)
        {
            frame?.Dispose();
            frame = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        using (var canvas = new SKCanvas(frame))
        {
            draw(canvas, size);
        }

        // A plain copy on the usual displays, and a conversion on the others.
        SDL_ConvertPixels(
            size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => frame?.Dispose();
}
