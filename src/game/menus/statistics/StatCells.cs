namespace Zubi.Menus;

/// <summary>
/// The figures along the foot of a statistics card, each over its caption. The cells share the card's width by what
/// their captions need, so that a long word keeps its size and its room from the edge; they are shared out anew each
/// time the card is shown, since a change of language changes the captions.
/// </summary>
public sealed class StatCells : Script
{
    private const float Gap = 8;
    private const float Margin = 16;
    private const float Height = 176;
    private const float CaptionHeight = 90;
    private const float CaptionSize = 32;
    private const float FigureSize = 50;

    /// <summary>The narrowest cell of each caption when it wraps, which does not change while the game runs.</summary>
    private static readonly Dictionary<string, float> NarrowestWidths = [];

    private readonly List<(Node Cell, Label Caption, Label Figure)> cells = [];

    private StatCells()
    {
    }

    /// <returns>The figures, in the order of their captions.</returns>
    public static Label[] Add(Node card, float y, params Word[] captions)
    {
        var row = card.Child("Stats", (0, y), (card.Size.X, Height));
        var script = new StatCells();
        foreach (var caption in captions)
        {
            var cell = row.AddPanel(Vec2.Zero, (Height, Height), Theme.Mist.Lighter(0.4f), 28).Node;
            var label = cell.AddLabel(caption, (0, -38), (Height, CaptionHeight), CaptionSize, Theme.Muted);
            script.cells.Add((cell, label, cell.AddFigure((0, 42), Height, FigureSize, Theme.Ink)));
        }
        row.Add(script);

        // A section hides its cards until it is opened, and they must fit before that too.
        script.Arrange();
        return [.. script.cells.Select(cell => cell.Figure)];
    }

    protected override void OnEnable() => Arrange();

    private void Arrange()
    {
        var room = Node.Size.X - 2 * Margin - (cells.Count - 1) * Gap;
        var left = -room / 2 - (cells.Count - 1) * Gap / 2;
        foreach (var ((cell, caption, figure), width) in cells.Zip(Widths(room)))
        {
            (cell.LocalPosition, cell.Size) = ((left + width / 2, 0), (width, Height));
            caption.Node.Size = (width - 2 * Theme.TextPadding, CaptionHeight);
            figure.Node.Size = (width - 2 * Theme.TextPadding, figure.Node.Size.Y);
            left += width + Gap;
        }
    }

    /// <summary>Even shares, but a caption that needs more than its share gets what it needs, and the others share the rest.</summary>
    private List<float> Widths(float room)
    {
        var needs = cells.ConvertAll(cell => Narrowest(cell.Caption.Text));
        if (needs.Sum() > room)
        {
            return needs.ConvertAll(need => need * room / needs.Sum());
        }
        var wide = needs.Where(need => need > room / cells.Count).ToList();
        while (true)
        {
            var share = (room - wide.Sum()) / (cells.Count - wide.Count);
            var wider = needs.Where(need => need > share).ToList();
            if (wider.Count == wide.Count)
            {
                return needs.ConvertAll(need => MathF.Max(need, share));
            }
            wide = wider;
        }
    }

    private static float Narrowest(string caption)
    {
        if (!NarrowestWidths.TryGetValue(caption, out var width))
        {
            width = NarrowestWidths[caption] = Padded(Label.NarrowestWidthOf(caption, CaptionHeight, CaptionSize, FontWeight.Bold));
        }
        return width;
    }

    private static float Padded(float width) => width + 2 * Theme.TextPadding;
}
