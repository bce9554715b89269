/*
 * Shows the ground of the current planet and keeps the specimens on it as children of one node.
 * Each round the manager calls Lay, which drops the untapped pieces, reuses the tapped ones and
 * creates the rest, all at opacity 0 until the beam meets them. Tapped pieces must survive from
 * round to round, since each piece itself remembers that it was found. FadeOut and Clear empty the
 * field between planets.
 */
namespace Zubi.MiniGames.Deduzudu;

/// <summary>A planet's ground, with the specimens that lie on it.</summary>
public sealed class Field
{
    public const float SpecimenSize = 0.9f;

    private const float LandingSeconds = 0.6f;

    private static readonly Vec2 FirstCell = (-2.08f, 2.02f);
    private static readonly Vec2 CellSpacing = (1.04f, -0.97f);

    // The pictures reach from the sky above the screen down to the vault below it.
    private static readonly Vec2 GroundCentre = (0, -1.875f);
    /// <summary>
    /// A height of 16.25 about the centre -1.875 spans y from 6.25 down to -10.
    /// </summary>
    private static readonly Vec2 GroundSize = (5.625f, 16.25f);
    private static readonly Picture[] planetSprites =
        [DeduzuduArt.PlanetJungle, DeduzuduArt.PlanetDesert, DeduzuduArt.PlanetIce, DeduzuduArt.PlanetHome];

    private readonly Sprite backgroundPlanet;
    private readonly Node specimens;

    public Field(Node parent)
    {
        backgroundPlanet = parent.AddSprite(planetSprites[0], GroundCentre, GroundSize);
        backgroundPlanet.Node.Order = Depth.Backdrop;
        specimens = parent.Child("Specimens");
    }

    /// <summary>
    /// Each read searches the node again, so Lay sees only the tapped pieces once it has destroyed
    /// the others.
    /// </summary>
    public IEnumerable<Memory2Object> Specimens => specimens.FindAllBelow<Memory2Object>().Where(specimen => specimen.IsAlive());

    /// <summary>
    /// The remainder gives the column and the whole quotient the row, counted downwards because the
    /// y spacing is negative. Cell 0 lies at (-2.08, 2.02), and the cell right below it at (-2.08,
    /// 1.05).
    /// </summary>
    public static Vec2 PlaceOf(int cell) => FirstCell + CellSpacing * new Vec2(cell % DeduzuduRules.Columns, cell / DeduzuduRules.Columns);

    /// <param name="planet">From 1; the one after the last is home.</param>
    public void ShowPlanet(int planet)
    {
        // Planet 4 reads index 3, which is home; a planet outside 1 to 4 would throw.
        var picture = planetSprites[planet - 1];
        if (backgroundPlanet.Picture is { } last && last != picture)
        {
            // A copy of the old picture fades out and destroys itself while the ground already
            // holds the new one, so one planet melts into the next.
            var fading = backgroundPlanet.Node.AddSprite(last, Vec2.Zero, GroundSize);
            fading.TweenOpacity(0, LandingSeconds).Then(fading.Node.Destroy);
            backgroundPlanet.Picture = picture;
        }
    }

    /// <summary>Removes the specimens left untapped, and lays out a deal unseen.</summary>
    public void Lay(IEnumerable<(Specimen Specimen, int Cell)> deal)
    {
        foreach (var untapped in Specimens.Where(specimen => !specimen.thisObjectClicked))
        {
            untapped.Node.Destroy();
        }
        // Specimens compare by category and number, so a dealt specimen finds its earlier piece
        // here. Two live pieces of the same specimen would make ToDictionary throw.
        var found = Specimens.ToDictionary(piece => piece.Specimen);
        foreach (var (specimen, cell) in deal)
        {
            (found.GetValueOrDefault(specimen) ?? CreateNewObject(specimen)).MoveTo(PlaceOf(cell));
        }
    }

    public void FadeOut(float seconds)
    {
        foreach (var specimen in Specimens)
        {
            specimen.FadeTo(0, seconds).Then(specimen.Node.Destroy);
        }
    }

    public void Clear() => specimens.DestroyChildren();

    private Memory2Object CreateNewObject(Specimen specimen)
    {
        // The Memory2Object flag makes SpecimenKind attach the script that is read back at the end
        // of this call.
        var piece = new ObjectSpawner().Spawn(new MemoryObject
        {
            Parent = specimens,
            Size = (SpecimenSize, SpecimenSize),
            name = "CreatedObj",
            tag = "MemoryObject",
            sprite = SpecimenPictures.Of(specimen),
            Memory2Object = true,
            Memory2ObjectCategory = specimen.Category,
        }).Get<Memory2Object>();
        // The spawn record carries only the category, so the whole specimen is set here; Lay needs
        // it as its key in the next round.
        piece.Specimen = specimen;
        return piece;
    }
}
