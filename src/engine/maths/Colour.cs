/*
 * Holds a colour as four floats, built from bytes, hex digits or names and turned back into bytes
 * for text. Lighter and Darker are mixes made by Lerp, and return new values. Channels are not
 * clamped when a colour is made, only when ToByte converts them.
 */
using System.Globalization;

namespace Zubi.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Blue => new(0, 0, 1);
    /// <summary>
    /// These are the bytes 255, 235 and 4, a warmer yellow than (1, 1, 0).
    /// </summary>
    public static Colour Yellow => new(1, 0.92156863f, 0.015686275f);
    public static Colour Cyan => new(0, 1, 1);
    public static Colour Magenta => new(1, 0, 1);

    /// <summary>
    /// The top byte is ignored: 0xFFA500 gives 255, 165 and 0.
    /// </summary>
    public static Colour Rgb(uint hex) => Bytes((byte)(hex >> 16), (byte)(hex >> 8), (byte)hex);
    public static Colour Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a plain colour name; null for anything else.</summary>
    public static Colour? Parse(ReadOnlySpan<char> text)
    {
        // Eight hex digits just fill a uint, so a text of either length fits.
        if (text is ['#', .. var digits] && digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var hex))
        {
            // "#FF000080" splits into 0xFF0000 and 0x80, which is an opacity of about 0.5.
            return digits.Length == 6 ? Rgb(hex) : Rgb(hex >> 8).WithAlpha((hex & 0xFF) / 255f);
        }
        // Names match in lower case only.
        return text switch
        {
            "white" => White,
            "black" => Black,
            "grey" => Grey,
            "red" => Red,
            "green" => Green,
            "blue" => Blue,
            "yellow" => Yellow,
            "cyan" => Cyan,
            "magenta" => Magenta,
            "orange" => Rgb(0xFFA500),
            "purple" => Rgb(0xA020F0),
            _ => null,
        };
    }

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };
    /// <summary>
    /// The white takes this colour's own opacity, so the mix leaves opacity unchanged.
    /// </summary>
    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);
    public Colour Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"#RRGGBB", as SVG and text markup take it.</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Adding a half makes the cast round instead of cutting off: 0.5 becomes 128, and 1 stays 255.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
