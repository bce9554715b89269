using System.Numerics;
using SkiaSharp;

namespace Zubi.Engine;

/// <summary>What a <see cref="Drawable"/> draws with: in its node's units, y up, faded by the node's opacity.</summary>
public sealed partial class Painter
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPathBuilder pathBuilder = new();
    private SKCanvas? target;
    private Matrix3x2 matrix;
    private float opacity = 1;

    internal Painter()
    {
    }

    /// <summary>Device pixels to one unit along each of the node's axes.</summary>
    internal Vec2 PixelsPerLocalUnit => new(new Vec2(matrix.M11, matrix.M12).Length, new Vec2(matrix.M21, matrix.M22).Length);

    private SKCanvas Canvas => target ?? throw new InvalidOperationException("Nothing is being drawn.");

    /// <summary>Moves, turns and scales what is drawn until the result is disposed.</summary>
    public Scope Moved(Vec2 to, float degrees = 0, float scale = 1) => Apply(
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(to.X, to.Y));

    public void FillBox(Box box, Colour colour, float radius = 0) => DrawBox(box, radius, Brush(colour));
    public void StrokeBox(Box box, float width, Colour colour, float radius = 0) => DrawBox(box, radius, Brush(colour, width));

    public void FillGradient(Box box, Colour top, Colour bottom, float radius = 0)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        Brush(Colour.White).Shader = shader;
        DrawBox(box, radius, paint);
        paint.Shader = null;
    }

    /// <summary>Filled, or a ring if <paramref name="stroke"/> is above 0.</summary>
    public void DrawEllipse(Box box, Colour colour, float stroke = 0) => Canvas.DrawOval(ToSkia(box), Brush(colour, stroke));

    public void FillDisc(Vec2 centre, float radius, Colour colour) => Canvas.DrawCircle(centre.X, centre.Y, radius, Brush(colour));

    public void DrawLine(Vec2 from, Vec2 to, float width, Colour colour) =>
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Brush(colour, width));

    public void DrawLine(ReadOnlySpan<Vec2> points, float width, Colour colour, bool closed = false)
    {
        using var path = PathThrough(points, closed);
        Canvas.DrawPath(path, Brush(colour, width));
    }

    public void FillPolygon(ReadOnlySpan<Vec2> points, Colour colour)
    {
        using var path = PathThrough(points, closed: true);
        Canvas.DrawPath(path, Brush(colour));
    }

    /// <summary>One line of plain text, centred on <paramref name="at"/> in height. The size is in the node's units.</summary>
    public void DrawText(
        string text, Vec2 at, float size, Colour colour, TextAlign align = TextAlign.Centre, FontWeight weight = FontWeight.Bold)
    {
        var skiaAlign = align switch { TextAlign.Left => SKTextAlign.Left, TextAlign.Right => SKTextAlign.Right, _ => SKTextAlign.Center };
        using var scope = Apply(TextSpace(at, size / Fonts.ReferenceSize));
        Canvas.DrawText(Fonts.Drawable(text), 0, Fonts.MiddleToBaseline * Fonts.ReferenceSize, skiaAlign, Fonts.Get(weight), Brush(colour));
    }

    internal void Begin(SKCanvas canvas, bool isAccelerated)
    {
        (target, isSoftware) = (canvas, !isAccelerated);
        resampler.Begin(canvas);
    }

    internal void Place(in Matrix3x2 toDevice, float alpha)
    {
        (matrix, opacity) = (toDevice, alpha);
        Canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
    }

    internal void DrawBlob(SKTextBlob blob, Vec2 origin, float scale, Colour colour)
    {
        using var scope = Apply(TextSpace(origin, scale));
        Canvas.DrawText(blob, 0, 0, Brush(colour));
    }

    internal void Clip(Box box, float radius)
    {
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
    }

    internal static SKColor ToSkia(Colour c) => new(Colour.ToByte(c.R), Colour.ToByte(c.G), Colour.ToByte(c.B), Colour.ToByte(c.A));

    private static SKRect ToSkia(Box box) => new(box.Left, box.Bottom, box.Right, box.Top);
    private static Matrix3x2 TextSpace(Vec2 origin, float scale) => new(scale, 0, 0, -scale, origin.X, origin.Y);
    private static float Fitting(float radius, Box box) => MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);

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
}
