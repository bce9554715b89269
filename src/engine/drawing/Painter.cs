using System.Numerics;
using SkiaSharp;

namespace Zubi.Engine;

/// <summary>What a <see cref="Drawable"/> draws with: in its node's units, y up, faded by the node's opacity.</summary>
public sealed partial class Painter
{
    /// <summary>Antialiased edges, and bitmaps placed on whole pixels, can reach this far past what they fill.</summary>
    private const float EdgePixels = 2;

    /// <summary>Skia draws larger text as paths; below this size it copies each letter's mask, which no clip alters.</summary>
    private const float LargestMaskedText = 200;

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPathBuilder pathBuilder = new();
    private SKCanvas? target;
    private bool isMatrixStale;
    private FrameTrace? trace;
    private Matrix3x2 matrix;
    private float opacity = 1;

    /// <summary>Set while a clip that is not an upright rectangle of whole pixels holds.</summary>
    private bool isClipShaped;

    private enum Op
    {
        Box,
        Gradient,
        Ellipse,
        Disc,
        Segment,
        Line,
        Polygon,
        Text,
        Blob,
        Picture,
        Clip,
        FillClip,
    }

    internal Painter()
    {
    }

    /// <summary>Device pixels to one unit along each of the node's axes.</summary>
    internal Vec2 PixelsPerLocalUnit => new(new Vec2(matrix.M11, matrix.M12).Length, new Vec2(matrix.M21, matrix.M22).Length);

    /// <summary>The target, with the current matrix: matrices change far more often than anything is drawn, so they are sent late.</summary>
    private SKCanvas Canvas
    {
        get
        {
            var canvas = target ?? throw new InvalidOperationException("Nothing is being drawn.");
            if (isMatrixStale)
            {
                canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
                isMatrixStale = false;
            }
            return canvas;
        }
    }

    /// <summary>The target, drawing in device pixels until the matrix next changes.</summary>
    private SKCanvas DeviceCanvas
    {
        get
        {
            var canvas = target ?? throw new InvalidOperationException("Nothing is being drawn.");
            canvas.ResetMatrix();
            isMatrixStale = true;
            return canvas;
        }
    }

    private bool IsUpright => matrix is { M12: 0, M21: 0 };

    /// <summary>In the space of text laid out at the reference size.</summary>
    private bool IsMaskedText => IsUpright && Fonts.ReferenceSize * PixelsPerLocalUnit.Y <= LargestMaskedText;

    /// <summary>Moves, turns and scales what is drawn until the result is disposed.</summary>
    public Scope Moved(Vec2 to, float degrees = 0, float scale = 1) => Apply(
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(to.X, to.Y));

    public void FillBox(Box box, Colour colour, float radius = 0) => StrokeBox(box, 0, colour, radius);

    public void StrokeBox(Box box, float width, Colour colour, float radius = 0)
    {
        if (Traced(Op.Box, box, width, cuttable: width <= 0 && Fitting(radius, box) <= 0 && IsUpright) is { } noted)
        {
            noted.Add(width);
            noted.Add(colour);
            noted.Add(radius);
            return;
        }
        DrawBox(box, radius, Brush(colour, width));
    }

    public void FillGradient(Box box, Colour top, Colour bottom, float radius = 0)
    {
        if (Traced(Op.Gradient, box, cuttable: Fitting(radius, box) <= 0 && IsUpright) is { } noted)
        {
            noted.Add(top);
            noted.Add(bottom);
            noted.Add(radius);
            return;
        }
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        Brush(Colour.White).Shader = shader;
        DrawBox(box, radius, paint);
        paint.Shader = null;
    }

    /// <summary>Filled, or a ring if <paramref name="stroke"/> is above 0.</summary>
    public void DrawEllipse(Box box, Colour colour, float stroke = 0)
    {
        if (Traced(Op.Ellipse, box, stroke, cuttable: false) is { } noted)
        {
            noted.Add(colour);
            noted.Add(stroke);
            return;
        }
        Canvas.DrawOval(ToSkia(box), Brush(colour, stroke));
    }

    public void FillDisc(Vec2 centre, float radius, Colour colour)
    {
        if (Traced(Op.Disc, Box.Around(centre, Vec2.One * 2 * radius), cuttable: false) is { } noted)
        {
            noted.Add(colour);
            return;
        }
        Canvas.DrawCircle(centre.X, centre.Y, radius, Brush(colour));
    }

    public void DrawLine(Vec2 from, Vec2 to, float width, Colour colour)
    {
        if (Traced(Op.Segment, Box.Enclosing([from, to]), width, cuttable: false) is { } noted)
        {
            noted.Add(from);
            noted.Add(to);
            noted.Add(width);
            noted.Add(colour);
            return;
        }
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Brush(colour, width));
    }

    public void DrawLine(ReadOnlySpan<Vec2> points, float width, Colour colour, bool closed = false)
    {
        if (Traced(Op.Line, Around(points), width, cuttable: false) is { } noted)
        {
            noted.Add(points);
            noted.Add(width);
            noted.Add(colour);
            noted.Add(closed ? 1 : 0);
            return;
        }
        using var path = PathThrough(points, closed);
        Canvas.DrawPath(path, Brush(colour, width));
    }

    public void FillPolygon(ReadOnlySpan<Vec2> points, Colour colour)
    {
        if (Traced(Op.Polygon, Around(points), cuttable: false) is { } noted)
        {
            noted.Add(points);
            noted.Add(colour);
            return;
        }
        using var path = PathThrough(points, closed: true);
        Canvas.DrawPath(path, Brush(colour));
    }

    /// <summary>One line of plain text, centred on <paramref name="at"/> in height. The size is in the node's units.</summary>
    public void DrawText(
        string text, Vec2 at, float size, Colour colour, TextAlign align = TextAlign.Centre, FontWeight weight = FontWeight.Bold)
    {
        var skiaAlign = align switch { TextAlign.Left => SKTextAlign.Left, TextAlign.Right => SKTextAlign.Right, _ => SKTextAlign.Center };
        using var scope = Apply(TextSpace(at, size / Fonts.ReferenceSize));
        var (shown, font, baseline) = (Fonts.Drawable(text), Fonts.Get(weight), Fonts.MiddleToBaseline * Fonts.ReferenceSize);
        if (trace is not null)
        {
            var width = font.MeasureText(shown, out var ink);
            var left = ink.Left - align switch { TextAlign.Left => 0, TextAlign.Right => width, _ => width / 2 };
            var inked = new Box(left, ink.Top + baseline, left + ink.Width, ink.Bottom + baseline);
            var noted = Traced(Op.Text, inked, cuttable: IsMaskedText)!;
            noted.Add(shown);
            noted.Add(colour);
            noted.Add((int)align);
            noted.Add((int)weight);
            return;
        }
        Canvas.DrawText(shown, 0, baseline, skiaAlign, font, Brush(colour));
    }

    internal void Begin(SKCanvas canvas, bool isAccelerated)
    {
        (target, trace, isSoftware, isClipShaped, isMatrixStale) = (canvas, null, !isAccelerated, false, true);
        resampler.Begin(canvas);
    }

    /// <summary>From here on nothing is drawn: each call is noted in the trace, with where it would have drawn.</summary>
    internal void Begin(FrameTrace trace, bool isAccelerated) => (target, this.trace, isSoftware, isClipShaped) = (null, trace, !isAccelerated, false);

    internal void Place(in Matrix3x2 toDevice, float alpha)
    {
        (matrix, opacity, isMatrixStale) = (toDevice, alpha, true);
    }

    internal Saved Save() => new(target?.Save() ?? 0, isClipShaped);

    /// <summary>Fills what the clip leaves of a rectangle of device pixels with a colour, whatever was there.</summary>
    internal void Clear(SKRectI within, Colour colour)
    {
        var saved = Save();
        ClipToDevice(within);
        Canvas.Clear(ToSkia(colour));
        Restore(saved);
    }

    /// <summary>Until the next <see cref="Restore"/>, cuts all that is drawn to a rectangle of device pixels.</summary>
    internal void ClipToDevice(SKRectI within)
    {
        DeviceCanvas.ClipRect(within);
    }

    internal void Restore(Saved saved)
    {
        target?.RestoreToCount(saved.Count);
        (isClipShaped, isMatrixStale) = (saved.IsClipShaped, true);
    }

    /// <param name="bounds">The blob's own, which are slow to ask for.</param>
    internal void DrawBlob(SKTextBlob blob, SKRect bounds, Vec2 origin, float scale, Colour colour)
    {
        using var scope = Apply(TextSpace(origin, scale));
        var inked = new Box(bounds.Left, bounds.Top, bounds.Right, bounds.Bottom);
        if (Traced(Op.Blob, inked, cuttable: IsMaskedText) is { } noted)
        {
            noted.Add(blob);
            noted.Add(colour);
            return;
        }
        Canvas.DrawText(blob, 0, 0, Brush(colour));
    }

    internal void Clip(Box box, float radius)
    {
        isClipShaped |= radius > 0 || !IsUpright;
        if (Noted(Op.Clip) is { } noted)
        {
            noted.Add(box);
            noted.Add(radius);
            return;
        }
        if (radius <= 0)
        {
            Canvas.ClipRect(ToSkia(box));
            return;
        }
        using var rounded = new SKRoundRect(ToSkia(box), Fitting(radius, box));
        Canvas.ClipRoundRect(rounded, antialias: true);
    }

    internal void ClipToFill(Box box, float fill, FillDirection direction)
    {
        if (Noted(Op.FillClip) is { } noted)
        {
            noted.Add(box);
            noted.Add(fill);
            noted.Add((int)direction);
            if (direction == FillDirection.Clockwise || !IsUpright)
            {
                noted.KeepWhole();
            }
            return;
        }
        if (direction != FillDirection.Clockwise)
        {
            var corner = box.PointAt((fill, fill));
            Clip(direction == FillDirection.LeftToRight ? box with { Right = corner.X } : box with { Top = corner.Y }, 0);
            return;
        }
        const int Spokes = 8;
        Span<Vec2> fan = stackalloc Vec2[Spokes + 2];
        fan[0] = box.Centre;
        for (var i = 0; i <= Spokes; i++)
        {
            fan[i + 1] = box.Centre + Vec2.Up.Rotated(-360 * fill * i / Spokes) * box.Size.Length;
        }
        using var path = PathThrough(fan, closed: true);
        Canvas.ClipPath(path, antialias: true);
        isClipShaped = true;
    }

    internal static SKColor ToSkia(Colour c) => new(Colour.ToByte(c.R), Colour.ToByte(c.G), Colour.ToByte(c.B), Colour.ToByte(c.A));

    private static SKRect ToSkia(Box box) => new(box.Left, box.Bottom, box.Right, box.Top);
    private static Matrix3x2 TextSpace(Vec2 origin, float scale) => new(scale, 0, 0, -scale, origin.X, origin.Y);
    private static Box Around(ReadOnlySpan<Vec2> points) => points.IsEmpty ? default : Box.Enclosing(points);
    private static float Fitting(float radius, Box box) => MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);

    /// <summary>While a frame is traced, notes a call that changes what later calls draw, and returns the trace to note its values.</summary>
    private FrameTrace? Noted(Op op)
    {
        trace?.Add((int)op);
        trace?.Add(matrix);
        trace?.Add(opacity);
        return trace;
    }

    /// <summary>Like <see cref="Noted"/>, for a call that paints within a box, in the present units, and an outline of this width.</summary>
    /// <param name="cuttable">False if Skia draws it a little differently where a clip cuts it.</param>
    private FrameTrace? Traced(Op op, Box painted, float outline = 0, bool cuttable = true)
    {
        if (Noted(op) is not { } noted)
        {
            return null;
        }
        noted.Add(painted);
        var upright = Box.Enclosing([new(painted.Left, painted.Bottom), new(painted.Right, painted.Top)]);
        noted.Cover(upright.Grown(outline / 2), matrix, EdgePixels, cuttable);
        return noted;
    }

    private void DrawBox(Box box, float radius, SKPaint brush) =>
        Canvas.DrawRoundRect(ToSkia(box), Fitting(radius, box), Fitting(radius, box), brush);

    private Scope Apply(Matrix3x2 inner)
    {
        var scope = new Scope(this, matrix);
        Place(inner * matrix, opacity);
        return scope;
    }

    private SKPaint Brush(Colour colour, float stroke = 0)
    {
        paint.Color = ToSkia(colour.WithAlpha(colour.A * opacity));
        paint.Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = stroke;
        return paint;
    }

    private SKPath PathThrough(ReadOnlySpan<Vec2> points, bool closed)
    {
        for (var i = 0; i < points.Length; i++)
        {
            if (i == 0)
            {
                pathBuilder.MoveTo(points[i].X, points[i].Y);
            }
            pathBuilder.LineTo(points[i].X, points[i].Y);
        }
        if (closed)
        {
            pathBuilder.Close();
        }
        return pathBuilder.Detach();
    }

    public readonly ref struct Scope(Painter painter, Matrix3x2 before)
    {
        public void Dispose() => painter.Place(before, painter.opacity);
    }

    internal readonly record struct Saved(int Count, bool IsClipShaped);
}
