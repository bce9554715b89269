using SkiaSharp;

namespace Zubi.Desktop;

/// <summary>
/// Brings a canvas that holds the last frame up to date, or draws all of a fresh one, and tells which parts it drew:
/// none if nothing looks different.
/// </summary>
internal delegate IReadOnlyList<SKRectI> FrameDrawer(SKCanvas canvas, SKSizeI size, bool isFresh);

/// <summary>A way of getting pixels into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Lets <paramref name="draw"/> update a canvas of the window's size in real pixels, and shows what changed, if anything.</summary>
    bool Show(FrameDrawer draw);

    /// <summary>The window has lost what it showed, as when it is uncovered: the next frame is shown whole.</summary>
    void ShowAllNext();
}
