using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Zubi.Engine;

/// <summary>An SVG drawing or a decoded bitmap. It is cheap until it is drawn. Pictures with the same content are equal.</summary>
public sealed class Picture : IEquatable<Picture>
{
    private readonly int hash;

    private Picture(string name, string? svg, SKImage? bitmap, Vec2 wholeSize, SKRect region)
    {
        (Name, Svg, Bitmap, WholeSize, Region) = (name, svg, bitmap, wholeSize, region);
        // Not by the region's own hash, which would load the system's cryptography, megabytes of it, for a random seed.
        hash = HashCode.Combine(svg, bitmap, region.Left, region.Top, region.Width, region.Height);
    }

    public string Name { get; }

    /// <summary>In the picture's own units; only its proportions matter.</summary>
    public Vec2 Size => new(Region.Width, Region.Height);

    internal string? Svg { get; }
    internal SKImage? Bitmap { get; }
    internal Vec2 WholeSize { get; }
    internal SKRect Region { get; }

    /// <summary>The document needs a <c>viewBox</c>.</summary>
    public static Picture FromSvg(string name, ReadOnlySpan<byte> utf8) => FromSvg(name, Encoding.UTF8.GetString(utf8));

    /// <summary>A picture from SVG elements put together in code.</summary>
    public static Picture Drawn(float width, float height, string elements, string name = "Picture") => FromSvg(name,
        string.Create(
            CultureInfo.InvariantCulture, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{elements}</svg>"""));

    /// <summary>Decodes a PNG or another common format; null if it is none.</summary>
    public static Picture? FromEncoded(byte[] bytes)
    {
        const int LongestSide = 4096;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } })
        {
            return null;
        }
        using var decoded = SKBitmap.Decode(codec);
        return decoded is null ? null : Whole("Bitmap", null, SKImage.FromBitmap(decoded), new(decoded.Width, decoded.Height));
    }

    /// <summary>Says that it will be drawn soon, so that it can be parsed off the frame's path.</summary>
    public void Prefetch() => PictureCache.Prefetch(this);

    public byte[] EncodePng() => EncodePng((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y));

    /// <summary>Drawn to fill a bitmap of this size.</summary>
    public byte[] EncodePng(int width, int height)
    {
        using var image = PictureCache.Rasterise(this, width, height);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Drawn to fill a bitmap of this size, as rows of red, green, blue and alpha bytes, not premultiplied.</summary>
    public byte[] ToRgba(int width, int height)
    {
        using var image = PictureCache.Rasterise(this, width, height);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        image.ReadPixels(bitmap.PeekPixels());
        return bitmap.Bytes;
    }

    /// <summary>The same drawing with colours, spelt as in its SVG ("#FF6B6B"), replaced.</summary>
    public Picture Recoloured(params (string From, Colour To)[] swaps) => new(Name,
        swaps.Aggregate(Svg, (svg, swap) => svg?.Replace(swap.From, swap.To.ToString(), StringComparison.OrdinalIgnoreCase)),
        Bitmap, WholeSize, Region);

    /// <summary>A part of the picture, given in fractions of it from the bottom left.</summary>
    public Picture Cropped(Box fractions) => new(Name, Svg, Bitmap, WholeSize, SKRect.Create(
        Region.Left + fractions.Left * Size.X, Region.Bottom - fractions.Top * Size.Y,
        fractions.Width * Size.X, fractions.Height * Size.Y));

    /// <summary>The largest size with the picture's proportions that fits a box.</summary>
    public Vec2 FitInto(Vec2 box) => Size * MathF.Min(box.X / Size.X, box.Y / Size.Y);

    public static bool operator ==(Picture? a, Picture? b) => a?.Equals(b) ?? b is null;
    public static bool operator !=(Picture? a, Picture? b) => !(a == b);

    public bool Equals(Picture? other) =>
        ReferenceEquals(this, other)
            || (other is not null && hash == other.hash && Region == other.Region && Bitmap == other.Bitmap && Svg == other.Svg);

    public override bool Equals(object? obj) => Equals(obj as Picture);
    public override int GetHashCode() => hash;
    public override string ToString() => Name;

    private static Picture FromSvg(string name, string svg)
    {
        const string Attribute = "viewBox=\"";
        var start = svg.IndexOf(Attribute, StringComparison.Ordinal) + Attribute.Length;
        if (start < Attribute.Length || svg[start..svg.IndexOf('"', start)].Split(' ') is not [_, _, var width, var height])
        {
            throw new FormatException($"The picture {name} has no viewBox.");
        }
        return Whole(
            name, svg, null, new(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture)));
    }

    private static Picture Whole(string name, string? svg, SKImage? bitmap, Vec2 size) =>
        new(name, svg, bitmap, size, SKRect.Create(size.X, size.Y));
}
