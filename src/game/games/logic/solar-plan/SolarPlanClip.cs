/*
 * Shows two guesses on the game's own PlanetShelves, without its manager or rules. Play therefore
 * does by hand what they would do: it activates shelves, settles tokens and supplies the markers.
 * The bar must be laid and filled before the first guess, since Guess takes its tokens from there.
 */
namespace Zubi.MiniGames.SolarPlan;

public sealed class SolarPlanClip : HowToPlayClip
{
    private const float CarrySeconds = 0.35f;

    private static readonly BookObject[] Bar =
    [
        new(Colour.Red, BookType.NotRinged), new(Colour.Blue, BookType.Ringed), new(Colour.Yellow, BookType.NotRinged),
        new(Colour.Magenta, BookType.Ringed), new(Colour.Cyan, BookType.Ringed),
    ];

    // Places in the bar.
    private static readonly int[] Code = [0, 2, 1, 4];
    /// <summary>
    /// Against the code 0, 2, 1, 4, planet 0 is in place, 1 and 2 are swapped, and 3 is missing:
    /// green, red, red, black. Change either array and the markers in Play must follow.
    /// </summary>
    private static readonly int[] FirstGuess = [0, 1, 2, 3];

    public override Word Title => new(5, 4, 2);
    public override Vec2 Focus => (0, -1.8f);

    public override Caption[] Captions =>
    [
        new(new(5, 4, 3), 0, 3), new(new(5, 4, 4), 3, 5.5f), new(new(5, 4, 5), 5.5f, 8.2f), new(new(5, 4, 6), 8.2f, 11.2f),
        new(new(5, 4, 7), 11.2f, 20) { KeepsLines = true },
    ];

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var view = new PlanetShelves(board.Stage, caseY: 0.6f);
        var shelves = view.GrowTo(2);
        // Five planets are too many for one row of four, so they lie in rows of three and two.
        view.LayBar(Bar);
        view.RefillBar();
        shelves[0].IsActive = true;
        // The slots keep the order of Bar, so a number in Code or FirstGuess finds its planet's
        // slot here.
        var bar = view.BarSlots.ToArray();

        yield return board.At(0.6f);
        yield return board.PointAt((-1.9f, 0.4f));
        yield return board.At(3);
        foreach (var slot in bar)
        {
            yield return board.PointAt(board.PlaceOf(slot.Node));
            slot.item?.Node.Nudge();
        }
        yield return board.At(5.8f);
        yield return Wait.For(Guess(shelves[0], FirstGuess, [Marker.Green, Marker.Red, Marker.Red, Marker.Black]));
        // ShowMarkers has switched the first shelf off, but nothing here moves on to the next by
        // itself.
        shelves[1].IsActive = true;
        yield return board.PointAt(board.PlaceOf(shelves[0].Node) + new Vec2(1.85f, -0.2f));
        yield return board.At(13);
        yield return Wait.For(Guess(shelves[1], Code, [Marker.Green, Marker.Green, Marker.Green, Marker.Green]));
        board.WithdrawHand();
        view.Cover.Open(Code.Select(place => Bar[place]));
        view.Zubi.Mood = MascotMood.Cheering;

        IEnumerable<Wait> Guess(RafHandler shelf, int[] places, Marker[] markers)
        {
            foreach (var (place, slot) in places.Zip(shelf.Slots))
            {
                if (bar[place].item is { } token)
                {
                    yield return board.Drag(token.Node, board.PlaceOf(slot.Node), CarrySeconds);
                    // These tokens have no DragHandler and the slots accept no drops, so the token
                    // has to be placed by this call.
                    token.SettleIn(slot.Node);
                }
            }
            shelf.CheckButton.Node.Nudge();
            yield return Wait.Seconds(0.25f);
            shelf.ShowMarkers(markers);
            // Puts back the planets just used, because the second guess needs 0, 1 and 2 again.
            view.RefillBar();
        }
    }
}
