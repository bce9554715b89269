using SkiaSharp;

namespace Zubi.Desktop;

/// <summary>A way of getting pixels into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Lets <paramref name="draw"/> fill a canvas of the window's size in real pixels, and shows the result.</summary>
    void Show(Action<SKCanvas, SKSizeI> draw);
}
