/*
 * Lays out a question between bottom and top: Show clears the old route, works out the planets'
 * places, and then draws the path, the planets and the labels from them. All of it hangs on one
 * root node, so clearing that node removes the whole route. The places stay available in
 * planetLocs for whoever travels the route.
 */
namespace Zubi.MiniGames.WarpTravel;

/// <summary>The planets of a question, zigzagging up the screen, and their labelled legs.</summary>
public sealed class Route(Node parent, float bottom, float top)
{
    private const float LeftX = -1.9f;
    private const float RightX = 0.55f;
    private const float PlanetSize = 1.8f;
    private const float DotSpacing = 0.2f;
    private const float StaggerSeconds = 0.06f;

    private static readonly Colour PathColour = Colour.Rgb(0x7DF3FF);
    private static readonly Vec2 ParkingOffset = (-0.12f, 0.88f);

    private readonly Node root = parent.Child("Route");

    public static Picture[] Pictures { get; } =
    [
        WarpTravelArt.PlanetOcean, WarpTravelArt.PlanetRinged, WarpTravelArt.PlanetRust, WarpTravelArt.PlanetViolet,
        WarpTravelArt.PlanetIce, WarpTravelArt.PlanetJungle, WarpTravelArt.PlanetLava, WarpTravelArt.PlanetCandy,
    ];

    /// <summary>The first planet comes first.</summary>
    public Vec2[] planetLocs { get; private set; } = [];

    public Node[] midPoints { get; private set; } = [];

    /// <summary>Where the spaceship waits, above the first planet.</summary>
    public Vec2 Home => new Vec2(LeftX, bottom) + ParkingOffset;

    /// <summary>
    /// There must be one planet more than there are legs, and each planet number must be an index
    /// into Pictures.
    /// </summary>
    public void Show(float[] legs, int[] planetNumbers)
    {
        root.DestroyChildren();
        // The last planet lies exactly at the top: with three legs between -2 and 4 the rise is 2,
        // and the planets sit at -2, 0, 2 and 4.
        var rise = (top - bottom) / legs.Length;
        planetLocs = [.. planetNumbers.Select((_, i) => new Vec2(i % 2 == 0 ? LeftX : RightX, bottom + i * rise))];
        // The path is added before the planets, and needs planetLocs to be filled.
        AddPath();
        foreach (var (i, number) in planetNumbers.Index())
        {
            root.AddSprite(Pictures[number], planetLocs[i], PlanetSize).Node.PopIn(i * StaggerSeconds);
        }
        midPoints = [.. legs.Select(AddLegLabel)];
    }

    private void AddPath()
    {
        var path = root.AddLine(planetLocs, 0.17f, PathColour.WithAlpha(0.14f)).Node.Named("Path").FadeIn(0.4f);
        // Pairs each planet with the next, so four planets give three legs.
        foreach (var (from, to) in planetLocs.Zip(planetLocs.Skip(1)))
        {
            // The spacing starts afresh at each planet: a leg of 0.5 gets dots at 0, 0.2 and 0.4.
            for (var along = 0f; along < Vec2.Distance(from, to); along += DotSpacing)
            {
                path.AddDisc(Vec2.MoveTowards(from, to, along), 0.075f, PathColour);
            }
        }
    }

    private Node AddLegLabel(float leg, int index)
    {
        var card = root.AddCard((planetLocs[index] + planetLocs[index + 1]) / 2, (1.1f, 0.5f), Theme.Paper);
        card.AddLabel(leg.AsDistance(), Vec2.Zero, (1.02f, 0.5f), 66, Theme.Ink, FontWeight.Black);
        // The label pops in together with the planet at the far end of its leg, which has the same
        // delay.
        return card.PopIn((index + 1) * StaggerSeconds);
    }
}
