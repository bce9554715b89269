/*
 * Draws each planet as SVG from its colour and type. The colour picks a ground and a surface from
 * Worlds, and the type decides whether a ring goes round it. Seven colours with two types each
 * make the fourteen pictures.
 */
namespace Zubi.MiniGames.SolarPlan;

/// <summary>The fourteen planets. Each colour has a surface of its own, so that they can be told apart without it.</summary>
internal static class PlanetPictures
{
    /// <summary>
    /// Shared by both halves of the ring, so that they meet at the same tilt. The space at the end
    /// keeps the last quote apart from the closing quotes of the raw string.
    /// </summary>
    private const string Ring = """fill="none" stroke="#E9A93C" stroke-width="7" stroke-linecap="round" transform="rotate(-20 60 60)" """;

    /// <summary>
    /// The key is an identity, not the paint: White, for instance, has the ground #FF8A2B. A colour
    /// that the rules deal must have an entry here, or the lookup in Of throws.
    /// </summary>
    private static readonly Dictionary<Colour, (string Ground, string Surface)> Worlds = new()
    {
        [Colour.Red] = ("#F0454F", """
            <g fill="#BE2A3E"><circle cx="46" cy="42" r="9"/><circle cx="76" cy="54" r="6"/>
            <circle cx="58" cy="82" r="10"/><circle cx="32" cy="66" r="4"/></g>
            """),
        [Colour.Blue] = ("#3D9BFF", """
            <path d="M24 36q22-12 30 2t-8 16-4 16-22-6zM70 56q14-14 30 0v22q-14 18-22 6t-8-28z" fill="#8BE58F"/>
            """),
        [Colour.Magenta] = ("#B259F0", """
            <path d="M60 58q8-8 12 2t-12 16-18-18 22-22 28 30" fill="none" stroke="#E2B8FF" stroke-width="7" stroke-linecap="round"/>
            """),
        [Colour.Yellow] = ("#FFD92E", """
            <g fill="#FFF6BC"><circle cx="44" cy="44" r="6"/><circle cx="68" cy="36" r="5"/><circle cx="80" cy="60" r="6"/>
            <circle cx="56" cy="62" r="4"/><circle cx="38" cy="72" r="5"/><circle cx="64" cy="84" r="6"/></g>
            """),
        [Colour.Black] = ("#2B3590", """
            <path d="M48 34l4 10 10 4-10 4-4 10-4-10-10-4 10-4zM76 48l2 6 6 2-6 2-2 6-2-6-6-2 6-2zM58 76l2 6 6 2-6 2-2 6-2-6-6-2 6-2z"
                fill="#C3CEFF"/>
            """),
        [Colour.Cyan] = ("#10B9B0", """
            <path d="M20 20h80v20l-12 6-10-7-12 9-12-9-12 7-22-8zM20 100V84l22-5 14 6 14-7 30 6v16z" fill="#8FF0E6"/>
            """),
        [Colour.White] = ("#FF8A2B", """
            <path d="M18 42q20-7 42 0t42 0M18 60q20-7 42 0t42 0M18 79q20-7 42 0t42 0" fill="none" stroke="#FFCB96" stroke-width="7"/>
            """),
    };

    public static Picture Of(BookObject planet)
    {
        var (ground, surface) = Worlds[planet.Color];
        var isRinged = planet.BookType == BookType.Ringed;
        // The order of the shapes gives the depth. The upper half of the ring comes before the
        // globe, which hides part of it, and the lower half comes after and crosses in front. The
        // clip path trims surface and shadow to the globe's radius of 40.
        return Picture.Drawn(120, 120, $"""
            <clipPath id="globe"><circle cx="60" cy="60" r="40"/></clipPath>
            {(isRinged ? $"""<path d="M4 60a56 15 0 0 1 112 0" {Ring}/>""" : "")}
            <circle cx="60" cy="60" r="40" fill="{ground}"/>
            <g clip-path="url(#globe)">{surface}<path d="M84 20a46 46 0 0 1-64 64v30h94V20z" fill="#241B4D" opacity=".18"/></g>
            <path d="M31 47a32 32 0 0 1 14-15" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round" opacity=".55"/>
            {(isRinged ? $"""<path d="M4 60a56 15 0 0 0 112 0" {Ring}/>""" : "")}
            """, "Planet");
    }
}
