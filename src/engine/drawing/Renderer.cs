using System.Numerics;
using SkiaSharp;

namespace Zubi.Engine;

/// <summary>
/// Draws the current run onto a host's canvas, at that canvas's own resolution: the whole frame, or on a canvas that keeps
/// its pixels, only where something looks different from the frame before.
/// </summary>
public sealed class Renderer
{
    private const float DeepestDimming = 0.62f;

    /// <summary>Half the width of the mark of a finger left on the screen; it is a little taller than wide, as a fingertip.</summary>
    private const float FingertipRadius = 34;

    /// <summary>Motion that only idles is shown every this many ticks: at 30 frames a second nobody can tell.</summary>
    private const int TicksPerIdleFrame = 2;

    private static readonly Colour Bars = Colour.Rgb(0x0E0B22);
    private static readonly Colour FingertipRim = Colour.Rgb(0x241B4D).WithAlpha(0.7f);

    /// <summary>Stands for the pointer's marks and the dimming in a frame's trace.</summary>
    private static readonly object Controls = new();

    private readonly DrawList list = new();
    private readonly Painter painter = new();
    private readonly Damage damage = new();
    private readonly Dictionary<object, int> shownIndex = new(ReferenceEqualityComparer.Instance);
    private bool[] stillShown = [];
    private FrameTrace shown = new();
    private FrameTrace next = new();
    private Frame? shownFrame;
    private long shownAt = -TicksPerIdleFrame;
    private long scriptsSeen;

    /// <summary>Where parts of a frame are drawn before they are copied onto the canvas, in software.</summary>
    private SKSurface? scratch;

    private readonly SKPixmap scratchPixels = new();
    private readonly SKPixmap canvasPixels = new();

    /// <summary>Gets what is slow to start going on other threads, while a host opens its window.</summary>
    public static void WarmUp()
    {
        // Skia looks through the system's fonts before it makes its first paint, though the game brings its own.
        ThreadPool.QueueUserWorkItem<object?>(static _ => new SKPaint().Dispose(), null, preferLocal: false);
        Picture.Drawn(2, 2, """<linearGradient id="a"><stop/></linearGradient><g><path d="M0 0c1 1 2 2 2 0z" fill="url(#a)"/></g>""")
            .Prefetch();
    }

    public void Draw(SKCanvas canvas, int width, int height, bool isAccelerated = false) =>
        Draw(canvas, Prepare(width, height, isAccelerated));

    /// <summary>
    /// Brings a canvas that shows the last frame of this method up to date, and tells which parts of it were drawn again:
    /// none if nothing looks different. A new canvas, or one that has shown anything else since, is <paramref name="isFresh"/>.
    /// </summary>
    public IReadOnlyList<SKRectI> Update(SKCanvas canvas, int width, int height, bool isAccelerated, bool isFresh)
    {
        var frame = Prepare(width, height, isAccelerated);
        Trace(frame);
        damage.Reset(width, height);
        if (isFresh || frame.HasEffect || frame != shownFrame)
        {
            damage.AddWhole();
        }
        else if (!FindChanges() && Time.Tick - shownAt < TicksPerIdleFrame)
        {
            // Only what idles moved, and it was shown a moment ago: the next frame shows it, and the canvas stays.
            damage.Reset(width, height);
            return damage.Rectangles;
        }
        if (!damage.IsEmpty)
        {
            shownAt = Time.Tick;
        }
        (shown, next, shownFrame) = (next, shown, frame);

        // On the graphics card a whole frame costs little, and its parts might not match a whole one exactly.
        if (!damage.IsEmpty && (isAccelerated || damage.IsWhole || !TryPaintParts(canvas, frame)))
        {
            damage.AddWhole();
            Draw(canvas, frame);
        }
        return damage.Rectangles;
    }

    /// <summary>The current frame as a bitmap of the given width.</summary>
    public SKImage Snapshot(int width = Screen.Width)
    {
        var height = width * Screen.Height / Screen.Width;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    /// <summary>
    /// Draws the damaged parts on a canvas of the same size, and copies them over. Where a clip cuts a round or turned
    /// shape, Skia draws its antialiased edges a little differently; on the side canvas such shapes need no clip.
    /// </summary>
    private bool TryPaintParts(SKCanvas canvas, in Frame frame)
    {
        if (canvas.Surface?.PeekPixels(canvasPixels) is not true)
        {
            return false;
        }
        if (scratch is null || scratchPixels.Info != canvasPixels.Info)
        {
            scratch?.Dispose();
            scratch = SKSurface.Create(canvasPixels.Info);
        }
        if (scratch?.PeekPixels(scratchPixels) is not true)
        {
            return false;
        }
        foreach (var part in damage.Rectangles)
        {
            Paint(scratch.Canvas, frame, part, shown);
            Copy(scratchPixels, canvasPixels, part);
        }
        return true;
    }

    private static void Copy(SKPixmap from, SKPixmap to, SKRectI part)
    {
        var (bytes, skipped) = (part.Width * from.BytesPerPixel, part.Left * from.BytesPerPixel);
        var source = from.GetPixelSpan();
        var target = to.GetPixelSpan();
        for (var y = part.Top; y < part.Bottom; y++)
        {
            source.Slice(y * from.RowBytes + skipped, bytes).CopyTo(target[(y * to.RowBytes + skipped)..]);
        }
    }

    private void Draw(SKCanvas canvas, in Frame frame)
    {
        var everywhere = new SKRectI(0, 0, frame.Width, frame.Height);
        if (Camera.Main?.Effect is not { } effect)
        {
            Paint(canvas, frame, everywhere, traced: null);
            return;
        }
        using var surface = SKSurface.Create(new SKImageInfo(frame.Width, frame.Height));
        Paint(surface.Canvas, frame with { IsAccelerated = false }, everywhere, traced: null);
        using var image = surface.Snapshot();
        using var shader = effect.Shade(image);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    /// <summary>Lays out the frame: where the screen lies in the canvas, and what is to be drawn.</summary>
    private Frame Prepare(int width, int height, bool isAccelerated)
    {
        var runtime = Runtime.Current;
        var viewport = Viewport.Fit(width, height);
        var screen = new Matrix3x2(viewport.Scale, 0, 0, -viewport.Scale, viewport.Left, viewport.Top + Screen.Height * viewport.Scale);
        var restingView = Matrix3x2.CreateScale(Screen.PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Centre.X, Screen.Centre.Y)
            * screen;
        var visible = Screen.SafeArea.Transformed(screen);
        PictureCache.FitBudgetTo(visible.Width * visible.Height);
        PrefetchNewPictures(runtime);
        var cameraView = CameraMatrix(runtime.Input) * restingView;
        while (runtime.Graph.Foreseen.TryDequeue(out var sprite))
        {
            sprite.MakeForeseen(sprite.Node.WorldMatrix * (sprite.Node.IsFixedToScreen ? restingView : cameraView));
        }
        list.Collect(runtime.Graph.Roots, cameraView, restingView, visible);
        return new Frame(
            width, height, isAccelerated, screen, visible, Camera.Main?.Background ?? Bars, Camera.Main?.Effect is not null);
    }

    /// <summary>Notes what each drawable would draw, and where, without drawing it.</summary>
    private void Trace(in Frame frame)
    {
        next.Clear();
        painter.Begin(next, frame.IsAccelerated);
        foreach (ref readonly var item in list.Items)
        {
            next.Begin();
            var saved = painter.Save();
            ApplyClip(item.Clip);
            DrawItem(item, logsFailure: true);
            painter.Restore(saved);
            next.End(item.Drawable, item.Visible, item.Idles);
        }
        next.Begin();
        painter.Place(frame.Screen, 1);
        DrawControls(Runtime.Current);
        next.End(Controls, frame.Visible);
    }

    /// <summary>
    /// Adds to the damage where the next frame differs from the one shown: what changed, came, went or changed places.
    /// Tells whether anything but what idles did.
    /// </summary>
    private bool FindChanges()
    {
        var before = shown.Entries;
        if (IsSameList(before, next.Entries))
        {
            var isLively = false;
            for (var i = 0; i < before.Length; i++)
            {
                if (!next.Matches(next.Entries[i], shown, before[i]))
                {
                    damage.Add(before[i].Bounds);
                    damage.Add(next.Entries[i].Bounds);
                    isLively |= !next.Entries[i].Idles;
                }
            }
            return isLively;
        }
        shownIndex.Clear();
        for (var i = 0; i < before.Length; i++)
        {
            shownIndex[before[i].Key] = i;
        }
        if (stillShown.Length < before.Length)
        {
            stillShown = new bool[before.Length * 2];
        }
        Array.Clear(stillShown);

        // Of two that changed places, the one that is now later comes after one that was later before.
        var latest = -1;
        foreach (ref readonly var entry in next.Entries)
        {
            if (!shownIndex.TryGetValue(entry.Key, out var was))
            {
                damage.Add(entry.Bounds);
                continue;
            }
            stillShown[was] = true;
            if (was < latest || !next.Matches(entry, shown, before[was]))
            {
                damage.Add(before[was].Bounds);
                damage.Add(entry.Bounds);
            }
            latest = Math.Max(latest, was);
        }
        for (var i = 0; i < before.Length; i++)
        {
            if (!stillShown[i])
            {
                damage.Add(before[i].Bounds);
            }
        }
        return true;
    }

    /// <summary>Whether the same drawables are drawn in the same order, as in most frames.</summary>
    private static bool IsSameList(Span<FrameTrace.Entry> before, Span<FrameTrace.Entry> after)
    {
        if (before.Length != after.Length)
        {
            return false;
        }
        for (var i = 0; i < before.Length; i++)
        {
            if (before[i].Key != after[i].Key)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Draws the frame within a rectangle of the canvas. A traced frame skips what lies outside it, and may draw past it what
    /// has to be drawn whole.
    /// </summary>
    private void Paint(SKCanvas canvas, in Frame frame, SKRectI within, FrameTrace? traced)
    {
        painter.Begin(canvas, frame.IsAccelerated);
        var clean = painter.Save();
        if (frame.Visible.Width < frame.Width - 1 || frame.Visible.Height < frame.Height - 1)
        {
            painter.Clear(within, Bars);
            painter.Place(frame.Screen, 1);
            painter.Clip(Screen.SafeArea, 0);
        }
        painter.Clear(within, frame.Background);
        DrawItems(within, traced);
        if (traced is null || Damage.Overlaps(traced.Entries[^1].Bounds, within))
        {
            var unclipped = painter.Save();
            if (traced is not null && traced.Entries[^1].IsCuttable)
            {
                painter.ClipToDevice(within);
            }
            painter.Place(frame.Screen, 1);
            DrawControls(Runtime.Current);
            painter.Restore(unclipped);
        }
        painter.Restore(clean);
    }

    /// <summary>Parsing is slow, so the other cores start on the pictures of all new sprites and particles, the hidden ones too.</summary>
    private void PrefetchNewPictures(Runtime runtime)
    {
        var scripts = runtime.Graph.Scripts;
        var added = runtime.Graph.ScriptsEverAdded - scriptsSeen;
        scriptsSeen = runtime.Graph.ScriptsEverAdded;

        // From the last backwards, to meet the drawing, which begins with the first.
        for (var i = scripts.Count - 1; i >= 0 && i >= scripts.Count - added; i--)
        {
            var picture = scripts[i] switch
            {
                Sprite sprite => sprite.Picture,
                Particles particles => particles.Picture,
                _ => null,
            };
            picture?.Prefetch();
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

    private void DrawItems(SKRectI within, FrameTrace? traced)
    {
        var unclipped = painter.Save();
        var clip = DrawList.Unclipped;
        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            if (traced is not null && !Damage.Overlaps(traced.Entries[i].Bounds, within))
            {
                continue;
            }
            if (items[i].Clip != clip)
            {
                painter.Restore(unclipped);
                painter.Save();
                ApplyClip(clip = items[i].Clip);
            }

            if (traced is null)
            {
                DrawItem(items[i], logsFailure: true);
                continue;
            }

            // A traced frame has already reported what fails.
            var uncut = painter.Save();
            if (traced.Entries[i].IsCuttable)
            {
                painter.ClipToDevice(within);
            }
            DrawItem(items[i], logsFailure: false);
            painter.Restore(uncut);
        }
        painter.Restore(unclipped);
    }

    private void DrawItem(in DrawList.Item item, bool logsFailure)
    {
        var drawable = item.Drawable;
        var before = painter.Save();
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
            if (logsFailure)
            {
                Log.Exception(exception);
            }
        }
        painter.Restore(before);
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

    /// <summary>What decides a frame's look besides its drawables: another one is drawn anew.</summary>
    private readonly record struct Frame(
        int Width, int Height, bool IsAccelerated, Matrix3x2 Screen, Box Visible, Colour Background, bool HasEffect);
}
