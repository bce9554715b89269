using static Zubi.PlanetSortArt;

namespace Zubi.MiniGames.PlanetSort;

/// <summary>The kinds of ball, in the order in which the levels bring them in. Each has markings as well as a colour of its own.</summary>
public static class Planets
{
    private static readonly (Colour Colour, Picture Picture)[] ballSprites =
    [
        (Colour.Blue, PlanetBlue),
        (Colour.Red, PlanetRed),
        (Colour.Yellow, PlanetYellow),
        (Colour.Cyan, PlanetCyan),
        (Colour.Grey, PlanetGray),
        (Colour.Magenta, PlanetMagenta),
        (Colour.Black, PlanetBlack),
        (Colour.White, PlanetWhite),
        (new Colour(0.4f, 0.4f, 0.4f), PlanetDarkGrey),
        (Colour.Green, PlanetGreen),
    ];

    public static IEnumerable<Colour> Colours => ballSprites.Select(planet => planet.Colour);

    public static Picture? PictureOf(Colour colour) => Array.Find(ballSprites, planet => planet.Colour == colour).Picture;
}
