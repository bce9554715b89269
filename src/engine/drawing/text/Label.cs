namespace Zubi.Engine;

/// <summary>Text in the middle of its node's box. It wraps, then shrinks, and is never cut. A side of 0 sets no limit.</summary>
public sealed class Label : Drawable
{
    private (string, Vec2, float, float, FontWeight, TextAlign, bool, bool, float) laidOutFor;
    private TextLayout? layout;

    /// <summary>May hold &lt;b&gt; and &lt;color=#RRGGBB&gt;.</summary>
    public string Text { get; set; } = "";

    /// <summary>The size below which no label shrinks. A label set smaller than this keeps its own size.</summary>
    public static float SmallestFontSize { get; set; } = 12;

    /// <summary>In pixels at scale 1, in the world as on a canvas.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>In place of <see cref="SmallestFontSize"/>, for a word drawn as part of a picture that may be small.</summary>
    public float? SmallestSize { get; set; }

    /// <summary>Pixels left empty before the first line, as for a large initial set beside it. They do not shrink.</summary>
    public float Indent { get; set; }

    public FontWeight Weight { get; set; }
    public TextAlign Align { get; set; }
    public bool Wraps { get; set; } = true;

    /// <summary>Shows markup as it is written: for text that comes from outside.</summary>
    public bool IsLiteral { get; set; }

    /// <summary>The text as shown, without its markup.</summary>
    public string PlainText => Layout.PlainText;

    /// <summary>The text as shown, without its markup, one entry a line.</summary>
    public IReadOnlyList<string> Lines => Layout.Lines;

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>False if it spills out of its box even at <see cref="SmallestFontSize"/>.</summary>
    public bool Fits => Layout.Fits;

    /// <summary>The room that the text takes, in the node's units.</summary>
    public Vec2 TextSize => Layout.Size * UnitsPerLayoutUnit;

    /// <summary>The width in pixels that a text takes on lines that never wrap, for a box that grows to its text.</summary>
    public static float PixelWidthOf(string text, float fontSize, FontWeight weight)
    {
        using var unbounded = new TextLayout(Markup.Parse(text, weight, true), Vec2.Zero, fontSize, fontSize, TextAlign.Centre, false);
        return unbounded.Size.X * unbounded.Scale;
    }

    /// <summary>The narrowest box, in pixels, in which a text wraps to fit a height without shrinking.</summary>
    public static float NarrowestWidthOf(string text, float height, float fontSize, FontWeight weight)
    {
        const float Precision = 0.5f;
        var characters = Markup.Parse(text, weight, true);
        var (narrow, wide) = (0f, PixelWidthOf(text, fontSize, weight) + Precision);
        while (wide - narrow > Precision)
        {
            var middle = (narrow + wide) / 2;
            using var tried = new TextLayout(characters, (middle, height), fontSize, fontSize, TextAlign.Centre, true);
            (narrow, wide) = tried.Fits ? (narrow, middle) : (middle, wide);
        }
        return wide;
    }

    protected internal override bool StaysInBox => Node.Size is { X: > 0, Y: > 0 };

    private float UnitsPerLayoutUnit => Layout.Scale / Node.EffectivePixelsPerUnit;

    private TextLayout Layout
    {
        get
        {
            var box = Node.Size * Node.EffectivePixelsPerUnit;
            var smallest = MathF.Min(FontSize, SmallestSize ?? SmallestFontSize);
            var wanted = (Text, box, FontSize, smallest, Weight, Align, Wraps, IsLiteral, Indent);
            if (layout is null || !wanted.Equals(laidOutFor))
            {
                layout?.Dispose();
                layout = new TextLayout(Markup.Parse(Text, Weight, !IsLiteral), box, FontSize, smallest, Align, Wraps, Indent);
                laidOutFor = wanted;
            }
            return layout;
        }
    }

    /// <summary>The box, in the node's units, around some characters of <see cref="PlainText"/>.</summary>
    public Box BoxOfCharacters(int start, int count = 1)
    {
        var cells = Enumerable.Range(start, count).Select(Layout.CellOf);
        var corners = cells.SelectMany(cell => new[] { cell.PointAt(Vec2.Zero), cell.PointAt(Vec2.One) });
        return Box.Enclosing([.. corners.Select(corner => corner * UnitsPerLayoutUnit + Node.LocalBox.Centre)]);
    }

    protected override void OnDestroy()
    {
        layout?.Dispose();
        layout = null;
    }

    protected internal override void Draw(Painter painter)
    {
        var scale = UnitsPerLayoutUnit;
        foreach (var (blob, bounds, colour) in Layout.Runs)
        {
            painter.DrawBlob(blob, bounds, Node.LocalBox.Centre, scale, colour?.WithAlpha(colour.Value.A * Colour.A) ?? Colour);
        }
    }
}
