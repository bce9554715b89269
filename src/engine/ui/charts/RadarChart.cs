/*
 * Draws a web of nested polygons and spokes, then each shown series as a shaded outline with dots.
 * PointOn turns a group and a share of the radius into a position for web and series alike, which
 * keeps them aligned. Draw works in a single buffer of corners, refilled for each ring and then
 * lent to DrawSeries, which overwrites it.
 */
namespace Zubi.Engine;

/// <summary>A web with a spoke for each group, clockwise from the top. Later series lie over earlier ones.</summary>
public sealed class RadarChart(int groups) : Drawable
{
    private const int Rings = 3;

    // As shares of the radius.
    private const float WebWidth = 0.012f;
    private const float OutlineWidth = 0.032f;
    private const float DotRadius = 0.048f;

    private const float AreaOpacity = 0.26f;

    /// <summary>The value at the rim.</summary>
    public float MaxValue { get; set; } = 1;

    public List<RadarSeries> Series { get; } = [];

    protected internal override bool StaysInBox => true;

    private float Radius => MathF.Min(Node.Size.X, Node.Size.Y) / 2;

    /// <summary>
    /// The new series gets one value for each group, as DrawSeries reads that many; they start at
    /// 0, the centre of the web.
    /// </summary>
    public RadarSeries AddSeries(Colour colour)
    {
        Series.Add(new RadarSeries(colour, groups));
        return Series[^1];
    }

    /// <summary>A point on a group's spoke; a reach of 1 is the rim.</summary>
    public Vec2 PointOn(int group, float reach) => Node.LocalBox.Centre + Vec2.Up.Rotated(-360f * group / groups) * (Radius * reach);

    protected internal override void Draw(Painter painter)
    {
        Span<Vec2> corners = stackalloc Vec2[groups];
        for (var ring = 1; ring <= Rings; ring++)
        {
            for (var group = 0; group < groups; group++)
            {
                // The cast avoids integer division: the reaches are 1/3, 2/3 and 1, where integers
                // would give 0, 0 and 1.
                corners[group] = PointOn(group, (float)ring / Rings);
            }
            // The fills overlap, so the middle is covered three times and the outermost band once.
            painter.FillPolygon(corners, Colour.WithAlpha(AreaOpacity));
            painter.DrawLine(corners, Radius * WebWidth, Colour, closed: true);
        }
        // The last ring had a reach of 1, so corners still holds the rim; the spokes must be drawn
        // before a series overwrites it.
        foreach (var corner in corners)
        {
            painter.DrawLine(Node.LocalBox.Centre, corner, Radius * WebWidth, Colour);
        }
        foreach (var series in Series)
        {
            if (series.IsShown)
            {
                DrawSeries(painter, series, corners);
            }
        }
    }

    private void DrawSeries(Painter painter, RadarSeries series, Span<Vec2> corners)
    {
        for (var group = 0; group < groups; group++)
        {
            corners[group] = PointOn(group, Maths.InverseLerp(0, MaxValue, series.Values[group]));
        }
        painter.FillPolygon(corners, series.Colour.WithAlpha(AreaOpacity));
        painter.DrawLine(corners, Radius * OutlineWidth, series.Colour, closed: true);
        foreach (var corner in corners)
        {
            painter.FillDisc(corner, Radius * DotRadius, series.Colour);
            // A white disc of half the radius turns the dot into a ring.
            painter.FillDisc(corner, Radius * DotRadius / 2, Colour.White);
        }
    }
}

/// <summary>One outline of a <see cref="RadarChart"/>: a value for each group.</summary>
public sealed class RadarSeries(Colour colour, int groups)
{
    public Colour Colour => colour;
    public float[] Values { get; } = new float[groups];
    public bool IsShown { get; set; } = true;
}
