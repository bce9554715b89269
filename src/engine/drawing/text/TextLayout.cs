using SkiaSharp;

namespace Zubi.Engine;

/// <summary>
/// Text wrapped and shrunk into a box. Its own coordinates are those of the reference size: origin in the middle, y down.
/// </summary>
internal sealed class TextLayout : IDisposable
{
    private const float LineHeight = 1.2f * Fonts.ReferenceSize;
    private const float ShrinkStep = 0.96f;

    private readonly List<StyledCharacter> characters;
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly SKPoint[] origins;
    private List<(SKTextBlob Blob, SKRect Bounds, Colour? Colour)>? runs;

    /// <summary>The room before the first line, in the layout's own units; it counts as part of that line.</summary>
    private float firstIndent;

    /// <param name="box">In pixels. A side of 0 is unbounded.</param>
    /// <param name="smallest">The size below which it does not shrink, to stay readable.</param>
    /// <param name="indent">Pixels left empty before the first line, which keep their width as the text shrinks.</param>
    public TextLayout(List<StyledCharacter> characters, Vec2 box, float fontSize, float smallest, TextAlign align, bool wraps, float indent = 0)
    {
        this.characters = characters;
        origins = new SKPoint[characters.Count];
        FontSize = fontSize;
        while (!(Fits = Wrap(box / Scale, wraps, indent / Scale)) && FontSize > smallest)
        {
            FontSize = MathF.Max(FontSize * ShrinkStep, smallest);
        }
        Place(box.X / Scale, align);
    }

    public float FontSize { get; }
    public bool Fits { get; }

    /// <summary>Pixels to one of the layout's own units.</summary>
    public float Scale => FontSize / Fonts.ReferenceSize;

    public Vec2 Size => new(lines.Max(line => line.Width), lines.Count * LineHeight);
    public string PlainText => string.Concat(characters.Select(character => character.Value));

    public List<string> Lines => lines.ConvertAll(line => string.Concat(characters[line.Start..line.End].Select(character => character.Value)));
    /// <summary>The glyphs to draw, with the bounds of their ink, which are asked for in every look at the frame.</summary>
    public List<(SKTextBlob Blob, SKRect Bounds, Colour? Colour)> Runs => runs ??= BuildRuns();

    /// <summary>A character's cell, y up.</summary>
    public Box CellOf(int index)
    {
        var middle = Fonts.MiddleToBaseline * Fonts.ReferenceSize - origins[index].Y;
        return new(origins[index].X, middle - LineHeight / 2, origins[index].X + Advance(index), middle + LineHeight / 2);
    }

    public void Dispose() => runs?.ForEach(run => run.Blob.Dispose());

    private float Advance(int index) => Fonts.GlyphOf(characters[index].Value, characters[index].Weight).Advance;

    /// <summary>
    /// Breaks lines at blanks, never inside a word, and tells whether they fit. A paragraph that needs several lines gets
    /// them as even as they can be: as many lines as filling each to the edge would take, the longest as short as it can be.
    /// </summary>
    private bool Wrap(Vec2 room, bool wraps, float indent)
    {
        lines.Clear();
        firstIndent = indent;
        var limit = room.X > 0 ? room.X : float.MaxValue;
        var start = 0;
        for (var i = 0; i <= characters.Count; i++)
        {
            if (i == characters.Count || characters[i].Value == '\n')
            {
                var filled = Fill(start, i, wraps ? limit : float.MaxValue);
                lines.AddRange(filled.Count > 1 ? Balance(start, i, filled) : filled);
                start = i + 1;
            }
        }
        var height = (lines.Count - 1) * LineHeight + Fonts.ReferenceSize;
        return lines.TrueForAll(line => line.Width <= limit) && (room.Y <= 0 || height <= room.Y + 0.01f);
    }

    /// <summary>The narrowest width at which filling the paragraph still takes no more lines than it does now.</summary>
    private List<(int Start, int End, float Width)> Balance(int start, int end, List<(int, int, float Width)> filled)
    {
        const float Precision = 0.5f;
        var (best, narrow, wide) = (filled, 0f, Widest(filled));
        while (wide - narrow > Precision)
        {
            var middle = (narrow + wide) / 2;
            var tried = Fill(start, end, middle);
            if (tried.Count <= filled.Count)
            {
                wide = middle;
                best = Widest(tried) <= Widest(best) ? tried : best;
            }
            else
            {
                narrow = middle;
            }
        }
        return best;
    }

    private static float Widest(List<(int, int, float Width)> filled) => filled.Max(line => line.Width);

    /// <summary>Puts as many words on each line of a paragraph as fit into the width.</summary>
    private List<(int Start, int End, float Width)> Fill(int start, int end, float limit)
    {
        var filled = new List<(int, int, float)>();
        var (lastBreak, width, widthAtBreak) = (-1, start == 0 ? firstIndent : 0, 0f);
        for (var i = start; i < end; i++)
        {
            if (characters[i].Value == ' ' && !FollowsLoneLetter(i, start) && !PrecedesLoneDash(i, end))
            {
                (lastBreak, widthAtBreak) = (i, width);
            }
            width += Advance(i);
            if (width > limit && lastBreak > start)
            {
                filled.Add((start, lastBreak, widthAtBreak));
                (start, width, lastBreak) = (lastBreak + 1, width - widthAtBreak - Advance(lastBreak), -1);
            }
        }
        filled.Add((start, end, width - TrailingBlanks(start, end)));
        return filled;
    }

    /// <summary>The width of the blanks that end a paragraph, which take no room in its line: a gap left at the end of a
    /// sentence must not push its last line off centre.</summary>
    private float TrailingBlanks(int start, int end)
    {
        var width = 0f;
        for (var i = end - 1; i >= start && characters[i].Value == ' '; i--)
        {
            width += Advance(i);
        }
        return width;
    }

    /// <summary>A word of one letter ("a", "y", "в") reads with the word after it, so the line never ends on it.</summary>
    private bool FollowsLoneLetter(int blank, int lineStart) =>
        blank - 1 >= lineStart && char.IsLetter(characters[blank - 1].Value)
        && (blank - 2 < lineStart || characters[blank - 2].Value == ' ');

    /// <summary>A dash between blanks ("friends - diamonds") belongs to the word before it, so no line begins with it.</summary>
    private bool PrecedesLoneDash(int blank, int paragraphEnd) =>
        blank + 1 < paragraphEnd && characters[blank + 1].Value is '-' or '–' or '—'
        && (blank + 2 >= paragraphEnd || characters[blank + 2].Value == ' ');

    private void Place(float room, TextAlign align)
    {
        var baseline = Fonts.MiddleToBaseline * Fonts.ReferenceSize - (lines.Count - 1) * LineHeight / 2;
        foreach (var (start, end, width) in lines)
        {
            var x = align switch { TextAlign.Left => -room / 2, TextAlign.Right => room / 2 - width, _ => -width / 2 }
                + (start == 0 ? firstIndent : 0);
            for (var i = start; i <= end && i < origins.Length; i++)
            {
                origins[i] = new SKPoint(x, baseline);
                x += Advance(i);
            }
            baseline += LineHeight;
        }
    }

    private List<(SKTextBlob, SKRect, Colour?)> BuildRuns()
    {
        var built = new List<(SKTextBlob, SKRect, Colour?)>();
        using var builder = new SKTextBlobBuilder();
        var inked = Enumerable.Range(0, characters.Count).Where(i => !Fonts.IsBlank(characters[i].Value));
        foreach (var run in inked.GroupBy(i => (characters[i].Weight, characters[i].Colour)))
        {
            var glyphs = run.Select(i => Fonts.GlyphOf(characters[i].Value, run.Key.Weight).Id).ToArray();
            builder.AddPositionedRun(glyphs, Fonts.Get(run.Key.Weight), run.Select(i => origins[i]).ToArray());
            if (builder.Build() is { } blob)
            {
                built.Add((blob, blob.Bounds, run.Key.Colour));
            }
        }
        return built;
    }
}
