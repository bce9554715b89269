using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zubi.Desktop;

/// <summary>Draws on the graphics card.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;

    /// <summary>Drivers that imitate a graphics card on the processor, more slowly than Skia draws there itself.</summary>
    private static readonly string[] Imitations = ["llvmpipe", "softpipe", "SwiftShader", "Software Ras", "Software Ren", "GDI Generic"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    private bool showsAllNext = true;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
    }

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where there is no graphics card to draw on.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // Some loaders answer every name, and Skia would then call EGL functions on a context that is not EGL's.
        using var functions = IsImitation()
            ? null
            : GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, skia);
    }

    public bool Show(FrameDrawer draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var isFresh = showsAllNext || surface is null || surfaceSize != new SKSizeI(width, height);
        if (surface is null || surfaceSize != new SKSizeI(width, height))
        {
            const SKColorType colours = SKColorType.Rgba8888;
            surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, colours.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, colours);
            surfaceSize = new SKSizeI(width, height);
        }

        // What a swap leaves behind is undefined, so a frame that changed at all is drawn whole.
        if (surface is null || draw(surface.Canvas, surfaceSize, isFresh).Count == 0)
        {
            return false;
        }
        showsAllNext = false;
        skia.Flush();
        SDL_GL_SwapWindow(window);
        return true;
    }

    public void ShowAllNext() => showsAllNext = true;

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static bool IsImitation()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        return name is null || Imitations.Any(name.Contains);
    }
}
