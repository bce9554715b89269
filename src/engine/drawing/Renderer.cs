using System.Numerics;
using SkiaSharp;

namespace Zubi.Engine;

/// <summary>Draws the current run onto a host's canvas, at that canvas's own resolution.</summary>
public sealed class Renderer
{
    private const float DeepestDimming = 0.62f;

    /// <summary>Half the width of the mark of a finger left on the screen; it is a little taller than wide, as a fingertip.</summary>
    private const float FingertipRadius = 34;

    private static readonly Colour Bars = Colour.Rgb(0x0E0B22);
    private static readonly Colour FingertipRim = Colour.Rgb(0x241B4D).WithAlpha(0.7f);

    private readonly DrawList list = new();
    private readonly Painter painter = new();
    private long scriptsSeen;

    /// <summary>Gets what is slow to start going on other threads, while a host opens its window.</summary>
    public static void WarmUp()
    {
        // Skia looks through the system's fonts before it makes its first paint, though the game brings its own.
        ThreadPool.QueueUserWorkItem<object?>(static _ => new SKPaint().Dispose(), null, preferLocal: false);
        Picture.Drawn(2, 2, """<linearGradient id="a"><stop/></linearGradient><g><path d="M0 0c1 1 2 2 2 0z" fill="url(#a)"/></g>""")
            .Prefetch();
    }

    public void Draw(SKCanvas canvas, int width, int height, bool isAccelerated = false)
    {
        if (Camera.Main?.Effect is not { } effect)
        {
            DrawScene(canvas, width, height, isAccelerated);
            return;
        }
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        DrawScene(surface.Canvas, width, height, isAccelerated: false);
        using var image = surface.Snapshot();
        using var shader = effect.Shade(image);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    /// <summary>The current frame as a bitmap of the given width.</summary>
    public SKImage Snapshot(int width = Screen.Width)
    {
        var height = width * Screen.Height / Screen.Width;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    private void DrawScene(SKCanvas canvas, int width, int height, bool isAccelerated)
    {
        var runtime = Runtime.Current;
        var viewport = Viewport.Fit(width, height);
        var screen = new Matrix3x2(viewport.Scale, 0, 0, -viewport.Scale, viewport.Left, viewport.Top + Screen.Height * viewport.Scale);
        var restingView = Matrix3x2.CreateScale(Screen.PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Centre.X, Screen.Centre.Y)
            * screen;
        var visible = Screen.SafeArea.Transformed(screen);
        PictureCache.FitBudgetTo(visible.Width * visible.Height);
        PrefetchNewPictures(runtime);
        list.Collect(runtime.Graph.Roots, CameraMatrix(runtime.Input) * restingView, restingView, visible);

        painter.Begin(canvas, isAccelerated);
        var clean = canvas.Save();
        if (visible.Width < width - 1 || visible.Height < height - 1)
        {
            canvas.Clear(Painter.ToSkia(Bars));
            painter.Place(screen, 1);
            painter.Clip(Screen.SafeArea, 0);
        }
        canvas.Clear(Painter.ToSkia(Camera.Main?.Background ?? Bars));
        DrawItems(canvas);
        painter.Place(screen, 1);
        DrawControls(runtime);
        canvas.RestoreToCount(clean);
    }

    /// <summary>Parsing is slow, so the other cores start on the pictures of all new sprites, the hidden ones too.</summary>
    private void PrefetchNewPictures(Runtime runtime)
    {
        var scripts = runtime.Graph.Scripts;
        var added = runtime.Graph.ScriptsEverAdded - scriptsSeen;
        scriptsSeen = runtime.Graph.ScriptsEverAdded;

        // From the last backwards, to meet the drawing, which begins with the first.
        for (var i = scripts.Count - 1; i >= 0 && i >= scripts.Count - added; i--)
        {
            if (scripts[i] is Sprite { Picture: { } picture })
            {
                picture.Prefetch();
            }
        }
    }

    private static Matrix3x2 CameraMatrix(InputState input)
    {
        const float RadiansPerSway = 0.045f;
        const float UnitsPerSway = 0.15f;
        const float ZoomPerSway = 0.09f;
        var focus = Camera.Focus + (Camera.Main?.Node.PositionKick ?? Vec2.Zero);
        var view = Matrix3x2.CreateTranslation(-focus.X, -focus.Y) * Matrix3x2.CreateScale(Camera.Zoom);

        // A tilted or shaken picture comes a little closer, so that its edges stay out of sight.
        return input.Sway is { X: 0, Y: 0 } ? view : view
            * Matrix3x2.CreateScale(1 + ZoomPerSway * input.Sway.Length)
            * Matrix3x2.CreateRotation(-RadiansPerSway * input.Sway.X)
            * Matrix3x2.CreateTranslation(0, UnitsPerSway * input.Sway.Y);
    }

    private void DrawItems(SKCanvas canvas)
    {
        var unclipped = canvas.Save();
        var clip = DrawList.Unclipped;
        foreach (ref readonly var item in list.Items)
        {
            if (item.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(clip = item.Clip);
            }
            DrawItem(canvas, item);
        }
        canvas.RestoreToCount(unclipped);
    }

    private void DrawItem(SKCanvas canvas, in DrawList.Item item)
    {
        var drawable = item.Drawable;
        var before = canvas.Save();
        try
        {
            painter.Place(item.Matrix, item.Alpha);
            if (drawable.Fill < 1 && !drawable.DrawsOwnFill)
            {
                painter.ClipToFill(drawable.Node.LocalBox, drawable.Fill, drawable.FillDirection);
            }
            drawable.Draw(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        canvas.RestoreToCount(before);
    }

    private void ApplyClip(int index)
    {
        for (; index != DrawList.Unclipped; index = list.Clips[index].Outer)
        {
            var (mask, matrix, _) = list.Clips[index];
            painter.Place(matrix, 1);
            painter.Clip(mask.Node.LocalBox, mask.Radius);
        }
    }

    private void DrawControls(Runtime runtime)
    {
        if (runtime.Input.Brightness < 1)
        {
            painter.FillBox(Screen.SafeArea, Colour.Black.WithAlpha((1 - runtime.Input.Brightness) * DeepestDimming));
        }
        foreach (var finger in runtime.Input.Fingers)
        {
            if (finger.Kind is FingerKind.Pin or FingerKind.Pinch)
            {
                DrawFingertip(finger.Position);
            }
        }
    }

    /// <summary>A pale pad in a dark rim, so that it shows on light pictures and on dark ones.</summary>
    private void DrawFingertip(Vec2 at)
    {
        const float Tall = 1.2f;
        Box Pad(float radius) => Box.Around(at, new Vec2(2 * radius, 2 * radius * Tall));
        painter.DrawEllipse(Pad(FingertipRadius + 10), Colour.Black.WithAlpha(0.25f));
        painter.DrawEllipse(Pad(FingertipRadius), Colour.White.WithAlpha(0.9f));
        painter.DrawEllipse(Pad(FingertipRadius), FingertipRim, stroke: 6);
    }
}
