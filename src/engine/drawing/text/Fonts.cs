using SkiaSharp;

namespace Zubi.Engine;

public enum FontWeight
{
    Bold,
    Black,
}

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>The one font family. Text is laid out at a reference size and scaled, so that it wraps alike at any resolution.</summary>
public static class Fonts
{
    internal const float ReferenceSize = 100;

    /// <summary>Half the height of a capital, as a share of the font size.</summary>
    internal const float MiddleToBaseline = 0.355f;

    /// <summary>The font lacks it; it is laid out as a narrow gap.</summary>
    internal const char NarrowNoBreakSpace = '\u202F';

    private static readonly SKFont?[] Loaded = new SKFont?[2];
    private static readonly Dictionary<(char, FontWeight), Glyph> Glyphs = [];

    public static bool CanDraw(char character) => IsBlank(character) || GlyphOf(character, FontWeight.Bold).Id != 0;

    internal static SKFont Get(FontWeight weight) => Loaded[(int)weight] ??= Load(weight);

    internal static bool IsBlank(char character) => char.IsWhiteSpace(character) || IsZeroWidth(character);
    internal static string Drawable(string text) => text.Replace(NarrowNoBreakSpace, ' ');

    internal static Glyph GlyphOf(char character, FontWeight weight)
    {
        if (!Glyphs.TryGetValue((character, weight), out var glyph))
        {
            Glyphs[(character, weight)] = glyph = Measure(character, Get(weight));
        }
        return glyph;
    }

    private static bool IsZeroWidth(char character) =>
        character is (>= '\u200B' and <= '\u200F') or '\u2060' or '\uFEFF' or '\u00AD' or '\r' or '\n';

    private static Glyph Measure(char character, SKFont font)
    {
        if (IsBlank(character))
        {
            return new(0, IsZeroWidth(character) ? 0 : font.MeasureText(" ") * (character == NarrowNoBreakSpace ? 0.6f : 1));
        }
        var id = font.GetGlyph(character);
        return new(id, font.MeasureText([id]));
    }

    private static SKFont Load(FontWeight weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"fonts/{weight}.ttf");
        var typeface = SKTypeface.FromStream(stream);
        return new SKFont(typeface, ReferenceSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }

    internal readonly record struct Glyph(ushort Id, float Advance);
}
