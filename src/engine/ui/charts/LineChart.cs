namespace Zubi.Engine;

/// <summary>One line of a <see cref="LineChart"/>. A series of width 0 is not drawn, and only stretches the axes.</summary>
public sealed class LineSeries(Colour colour, float width)
{
    public List<Vec2> Points { get; } = [];
    public Colour Colour => colour;
    public float Width => width;

    /// <summary>Shades the area below the line, rings its points and writes out the last value.</summary>
    public bool StandsOut { get; init; }
}

/// <summary>Straight lines through named series of points, over a ruled value axis that fits itself to them.</summary>
public sealed class LineChart : Chart
{
    private const float ShadeAlpha = 0.14f;
    private const float DigitWidth = 0.6f;

    /// <summary>Later ones are drawn over earlier ones.</summary>
    public OrderedDictionary<string, LineSeries> Series { get; } = [];

    protected internal override void Draw(Painter painter)
    {
        Vec2[] all = [.. Series.Values.SelectMany(series => series.Points)];
        var extent = all.Length == 0 ? default : Box.Enclosing(all);
        var axis = ValueAxis.Around(extent.Bottom, extent.Top);
        var lettering = (Format(axis.ValueAt(axis.Steps)).Length + 1) * DigitWidth * FontSize;
        var plot = Node.LocalBox with { Left = Node.LocalBox.Left + lettering };
        DrawRules(painter, plot, axis);
        foreach (var series in Series.Values.Where(series => series is { Width: > 0, Points.Count: > 0 }))
        {
            DrawSeries(painter, series, plot, [.. series.Points.Select(Place)]);
        }

        Vec2 Place(Vec2 point) => plot.PointAt((Maths.InverseLerp(extent.Left, extent.Right, point.X), axis.ShareOf(point.Y) * Growth));
    }

    private void DrawRules(Painter painter, Box plot, ValueAxis axis)
    {
        for (var mark = 0; mark <= axis.Steps; mark++)
        {
            var y = plot.Bottom + plot.Height * mark / axis.Steps;
            painter.DrawLine((plot.Left, y), (plot.Right, y), RuleWidth, RuleColour);
            painter.DrawText(Format(axis.ValueAt(mark)), (plot.Left - DigitWidth * FontSize, y), FontSize, Colour, TextAlign.Right);
        }
    }

    private void DrawSeries(Painter painter, LineSeries series, Box plot, Vec2[] points)
    {
        if (series.StandsOut)
        {
            Vec2[] area = [.. points, (points[^1].X, plot.Bottom), (points[0].X, plot.Bottom)];
            painter.FillPolygon(area, series.Colour.WithAlpha(ShadeAlpha));
        }
        painter.DrawLine(points, series.Width, series.Colour);
        foreach (var point in points)
        {
            painter.FillDisc(point, series.Width * (series.StandsOut ? 1.6f : 1.2f), series.Colour);
            painter.FillDisc(point, series.StandsOut ? series.Width * 0.8f : 0, Colour.White);
        }
        if (series.StandsOut)
        {
            var above = points[^1] + Vec2.Up * (series.Width * 2 + FontSize * 0.7f);
            painter.DrawText(Format(series.Points[^1].Y), above, FontSize * 1.15f, series.Colour, weight: FontWeight.Black);
        }
    }
}
