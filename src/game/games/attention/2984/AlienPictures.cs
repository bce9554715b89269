/*
 * Draws one picture for each pairing of kind and colour when the class is first used, then only
 * looks them up. Draw puts together a shared body with the hair, legs and eyes that depend on the
 * kind.
 */
namespace Zubi.MiniGames.Game2984;

/// <summary>The citizens, all drawn facing right. An Anarchan is the plain one; each other kind has its own hair, legs or eyes.</summary>
public static class AlienPictures
{
    /// <summary>
    /// Covers just the colours listed in Game2984Rules.Colours; asking for another one throws, and
    /// a colour listed twice would fail here on the duplicate key.
    /// </summary>
    private static readonly Dictionary<(AlieanType, ObjectColor), Picture> allSprites = Enum.GetValues<AlieanType>()
        .SelectMany(kind => Game2984Rules.Colours.Select(colour => (kind, colour)))
        .ToDictionary(key => key, key => Draw(key.kind, key.colour));

    /// <summary>
    /// Facing plays no part in the lookup, so turning the picture is up to whoever shows it.
    /// </summary>
    public static Picture Of(Alien alien) => allSprites[(alien.Kind, alien.Colour)];

    private static Picture Draw(AlieanType kind, ObjectColor colour)
    {
        // Any colour other than blue or orange gets the green skin.
        var skin = Colour.Rgb(colour == ObjectColor.Blue ? 0x4DB2FFu : colour == ObjectColor.Orange ? 0xFF9F38u : 0x5BE08Bu);
        var shade = Colour.Lerp(skin, Theme.Ink, 0.22f);
        // Later shapes cover earlier ones. Hair, legs and the rear arm come before the body, which
        // hides where they join it; the face, front arm and eyes come after it.
        return Picture.Drawn(200, 220, $"""
            {Hair(kind, shade)}{Legs(kind, shade)}
            <path d="M50 150q-26 6-32-16" fill="none" stroke="{shade}" stroke-width="13" stroke-linecap="round"/>
            <path d="M38 100a52 56 0 0 1 104 0h26q20 2 20 17t-20 17h-27q-2 48-51 48t-52-52z" fill="{skin}"/>
            <ellipse cx="112" cy="157" rx="20" ry="17" fill="#fff" opacity=".3"/>
            <g fill="{shade}"><circle cx="54" cy="104" r="6"/><circle cx="64" cy="84" r="4"/><circle cx="56" cy="124" r="4"/></g>
            <path d="M122 117q14 9 40 6" fill="none" stroke="#241B4D" stroke-width="5" stroke-linecap="round"/>
            <circle cx="176" cy="111" r="3.5" fill="#241B4D"/>
            <path d="M84 142q20 16 62 10" fill="none" stroke="{shade}" stroke-width="14" stroke-linecap="round"/>
            <path d="M148 149h20" stroke="{shade}" stroke-width="8" stroke-linecap="round"/>
            {Eyes(kind)}
            """, $"{colour}{kind}");
    }

    private static string Hair(AlieanType kind, Colour shade) => kind == AlieanType.Martian
        ? """<path d="M116 54L104 4L88 34L64 6L62 40L28 24L42 60L12 62L44 92z" fill="#FF5C9E"/>"""
        : $"""
            <path d="M96 50q0-22-14-32M70 56q-4-18-20-24" fill="none" stroke="{shade}" stroke-width="7" stroke-linecap="round"/>
            <circle cx="80" cy="16" r="10" fill="#FFE27A"/><circle cx="47" cy="30" r="10" fill="#FFE27A"/>
            """;

    private static string Legs(AlieanType kind, Colour shade) => kind == AlieanType.Reptilian
        ? $"""
            <path d="M56 164q0 44-32 40M78 172q4 40-22 40M100 172q8 40-12 40M122 164q18 44-4 48"
                  fill="none" stroke="{shade}" stroke-width="14" stroke-linecap="round"/>
            """
        : $"""
            <path d="M68 170v34M108 170v34" stroke="{shade}" stroke-width="14"/>
            <path d="M59 198h20q20 2 20 20H59zM101 198h22q22 2 22 20h-44z" fill="#F1F0FA"/>
            """;

    /// <summary>
    /// One large eye, or two that slightly overlap: their centres are about 31 apart and their
    /// radii add up to 34, so the second covers the edge of the first.
    /// </summary>
    private static string Eyes(AlieanType kind) => kind == AlieanType.Anunnaki
        ? Eye(120, 78, 29)
        : Eye(137, 80, 16) + Eye(106, 82, 18);

    /// <summary>
    /// The pupil sits right of centre, to look the way the body faces. Whole-number division rounds
    /// down: radius 29 shifts it by 58 / 5 = 11 and makes it 14 wide from its centre, so it reaches
    /// 25 and stays within the white.
    /// </summary>
    private static string Eye(int x, int y, int radius) => $"""
        <circle cx="{x}" cy="{y}" r="{radius}" fill="#fff"/><circle cx="{x + radius * 2 / 5}" cy="{y}" r="{radius / 2}" fill="#241B4D"/>
        """;
}
