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
    private const float ValueScale = 1.15f;

    /// <summary>Later ones are drawn over earlier ones.</summary>
    public OrderedDictionary<string, LineSeries> Series { get; } = [];

    /// <summary>The part of the node's box inside the lettering.</summary>
    public Box PlotBox => Measure().Plot;

    /// <summary>Where a value is drawn, in the node's units.</summary>
    public Vec2 PlaceOf(Vec2 value) => Place(value, Measure());

    /// <summary>The value that a point of the node stands for.</summary>
    public Vec2 ValueAt(Vec2 place)
    {
        var (extent, axis, plot) = Measure();
        return new(
            Maths.Lerp(extent.Left, extent.Right, Maths.InverseLerp(plot.Left, plot.Right, place.X)),
            Maths.Lerp(axis.ValueAt(0), axis.ValueAt(axis.Steps), Maths.InverseLerp(plot.Bottom, plot.Top, place.Y)));
    }

    /// <summary>Where the last value of the series that stands out is written, in the node's units; none without one.</summary>
    internal Box? LastValueBox
    {
        get
        {
            var frame = Measure();
            return Drawn.FirstOrDefault(series => series.StandsOut) is { } series ? LastValue(series, frame).Box : null;
        }
    }

    private IEnumerable<LineSeries> Drawn => Series.Values.Where(series => series is { Width: > 0, Points.Count: > 0 });

    protected internal override void Draw(Painter painter)
    {
        var frame = Measure();
        DrawRules(painter, frame.Plot, frame.Axis);
        foreach (var series in Drawn)
        {
            DrawSeries(painter, series, frame, [.. series.Points.Select(point => Place(point, frame))]);
        }
    }

    private Frame Measure()
    {
        Vec2[] all = [.. Series.Values.SelectMany(series => series.Points)];
        var extent = all.Length == 0 ? default : Box.Enclosing(all);
        var axis = ValueAxis.Around(extent.Bottom, extent.Top);
        var lettering = (Format(axis.ValueAt(axis.Steps)).Length + 1) * DigitWidth * FontSize;
        return new Frame(extent, axis, Node.LocalBox with { Left = Node.LocalBox.Left + lettering });
    }

    private Vec2 Place(Vec2 value, Frame frame) =>
        frame.Plot.PointAt((Maths.InverseLerp(frame.Extent.Left, frame.Extent.Right, value.X), frame.Axis.ShareOf(value.Y) * Growth));

    private void DrawRules(Painter painter, Box plot, ValueAxis axis)
    {
        for (var mark = 0; mark <= axis.Steps; mark++)
        {
            var y = plot.Bottom + plot.Height * mark / axis.Steps;
            painter.DrawLine((plot.Left, y), (plot.Right, y), RuleWidth, RuleColour);
            painter.DrawText(Format(axis.ValueAt(mark)), (plot.Left - DigitWidth * FontSize, y), FontSize, Colour, TextAlign.Right);
        }
    }

    private void DrawSeries(Painter painter, LineSeries series, Frame frame, Vec2[] points)
    {
        var plot = frame.Plot;
        if (series.StandsOut)
        {
            // A lone point has no area below it, and stands on a column instead.
            var spread = Vec2.Right * (series.Width * 3);
            var rim = points is [var lone] ? [lone - spread, lone + spread] : points;
            Vec2[] area = [.. rim, (rim[^1].X, plot.Bottom), (rim[0].X, plot.Bottom)];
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
            var (text, box) = LastValue(series, frame);
            painter.DrawText(text, box.Centre, FontSize * ValueScale, series.Colour, weight: FontWeight.Black);
        }
    }

    /// <summary>
    /// The last value goes above its point, or where no line runs through it: after a fall the line comes down into the
    /// point from above, so the value goes beneath it, or beside it where there is no room beneath.
    /// </summary>
    private (string Text, Box Box) LastValue(LineSeries series, Frame frame)
    {
        var text = Format(series.Points[^1].Y);
        var point = Place(series.Points[^1], frame);
        var size = new Vec2(text.Length * DigitWidth, 1) * (FontSize * ValueScale);
        var gap = series.Width * 2 + FontSize * 0.7f;
        Box[] places =
        [
            Box.Around(point + Vec2.Up * gap, size),
            Box.Around(point + Vec2.Down * gap, size),
            Box.Around(point + Vec2.Right * (gap + size.X / 2), size),
        ];

        // The value may reach as far past the plot as the axis's own lettering does.
        var room = frame.Plot.Grown(FontSize / 2);
        var lines = Drawn.Select(drawn => drawn.Points.ConvertAll(value => Place(value, frame))).ToList();
        bool Fits(Box box) => room.Intersection(box) == box
            && !lines.Any(line => line.Zip(line.Skip(1)).Any(segment => Crosses(box, segment.First, segment.Second)));
        return (text, places.FirstOrDefault(Fits, places[0]));
    }

    /// <summary>Whether a segment runs through a box: the segment clipped to each of its sides in turn.</summary>
    private static bool Crosses(Box box, Vec2 from, Vec2 to)
    {
        var (enter, leave, along) = (0f, 1f, to - from);
        foreach (var (towards, room) in new[]
        {
            (-along.X, from.X - box.Left), (along.X, box.Right - from.X),
            (-along.Y, from.Y - box.Bottom), (along.Y, box.Top - from.Y),
        })
        {
            if (towards == 0 && room < 0)
            {
                return false;
            }
            if (towards < 0)
            {
                enter = MathF.Max(enter, room / towards);
            }
            else if (towards > 0)
            {
                leave = MathF.Min(leave, room / towards);
            }
        }
        return enter <= leave;
    }

    private readonly record struct Frame(Box Extent, ValueAxis Axis, Box Plot);
}
