/*
 * Keeps everything that belongs to one case under the pieces node, apart from the backdrop, which
 * stays. Open fills that node with suspects, Arrest adds a cage and a verdict at a suspect's feet,
 * Dismiss shrinks the pieces away and Close removes whatever is left and hides the room. Open does
 * not clear earlier pieces, so Close has to come between two cases.
 */
namespace Zubi.MiniGames.InterstellarCrime;

/// <summary>The room at the police station, which covers the chase while it is open. The game and the clip share it.</summary>
public sealed class LineUp
{
    public const int Order = 100;

    private const float UpperFloor = 0.58f;
    private const float LowerFloor = -2.91f;

    private static readonly Word Guilty = new(5, 1, 1);
    private static readonly Word Innocent = new(5, 1, 2);

    private readonly Node pieces;

    public LineUp(Node parent)
    {
        Node = parent.Child("CriminalScene").Ordered(Order).Hidden();
        Node.AddBackdrop(InterstellarCrimeArt.LineUp).Node.Order = 0;
        pieces = Node.Child("Suspects");
    }

    public Node Node { get; }

    public CrimeCriminalScript[] Open(CrimeCase crime, Func<CrimeCriminalScript, bool> pick)
    {
        Node.FadeIn().Active = true;
        // Zip pairs faces with spots in order, so the returned array follows crime.LineUp, upper
        // row first.
        return [.. crime.LineUp.Zip(AlienLocations(crime.LineUp.Count), (face, spot) => pieces.Child("Suspect", spot)
            .Add(new CrimeCriminalScript(Suspects.allCriminals[face], pick) { trueObject = crime.Criminals.Contains(face) }))];
    }

    /// <summary>Cages a suspect and shows the verdict.</summary>
    public void Arrest(CrimeCriminalScript suspect)
    {
        var (feet, isGuilty) = (suspect.Node.LocalPosition, suspect.trueObject);
        pieces.Child("Cage", feet).Add(new CrimeCageScript());
        pieces.Child("Verdict", feet + Vec2.Down * 0.46f)
            .Add(new CrimeTextBoxScript(isGuilty ? Guilty : Innocent, isGuilty ? Colour.Green : Colour.Red));
        pieces.Sparkle(feet + Vec2.Up * 1.2f, picture: isGuilty ? KitArt.Star : KitArt.Cross);
        suspect.Node.Wobble();
    }

    public void Dismiss()
    {
        foreach (var piece in pieces.FindAllBelow<LineUpPiece>())
        {
            piece.DestroyAnim();
        }
    }

    public void Close()
    {
        pieces.DestroyChildren();
        Node.Active = false;
    }

    /// <summary>
    /// The upper row takes the odd one: five suspects stand three above and two below, and a single
    /// one leaves the lower row empty.
    /// </summary>
    private static IEnumerable<Vec2> AlienLocations(int suspects) =>
        Row((suspects + 1) / 2, UpperFloor).Concat(Row(suspects / 2, LowerFloor));

    /// <summary>
    /// Centres the row on x = 0. Three stand at -1.82, 0 and 1.82; two, more widely spaced, at -1.1
    /// and 1.1.
    /// </summary>
    private static IEnumerable<Vec2> Row(int count, float floor) =>
        Enumerable.Range(0, count).Select(place => new Vec2((place - (count - 1) / 2f) * (count > 2 ? 1.82f : 2.2f), floor));
}
