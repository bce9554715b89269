/*
 * Plays a scripted lesson on a Grill in three parts: a steak taken off when cooked, a sausage left
 * to burn, then one meat of each kind taken in turn. Cook drives a MeatView from the board's time
 * instead of a FlipMeatScript, and Take waits until the meat is cooked before the hand taps it.
 * The waits for fixed board times keep the parts in step with the captions.
 */
namespace Zubi.MiniGames.McZubi;

public sealed class McZubiClip : HowToPlayClip
{
    /// <summary>The clip's meats are fewer than the game's, and so can be larger.</summary>
    private const float Zoom = 1.25f;

    private static readonly Vec2 Middle = (0, -1.1f);
    private static readonly Vec2 Step = (1.34f, 0);

    private static readonly (MeatType Kind, Word Time)[] Menu =
        [(MeatType.Sausage, new(3, 6, 9)), (MeatType.Meatball, new(3, 6, 8)), (MeatType.Steak, new(3, 6, 10))];

    public override Word Title => new(3, 6, 1);
    public override Caption[] Captions => [new(new(3, 6, 2), 0, 5.5f), new(new(3, 6, 3), 5.5f, 11), new(new(3, 6, 4), 11, 16.5f)];
    public override Vec2 Focus => (0, -1.8f);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var grill = new Grill(board.Stage, () => false);
        grill.Grate.SetScale(Zoom);
        yield return Wait.For(Take(board, Cook(board, grill, MeatType.Steak, Middle)));
        board.WithdrawHand();

        yield return board.At(6);
        var forgotten = Cook(board, grill, MeatType.Sausage, Middle);
        yield return board.At(10);
        // The grate is scaled but the stage is not, so a meat's place is multiplied by Zoom: (0,
        // -1.1) becomes (0, -1.375).
        board.Cross(Middle * Zoom);
        forgotten.Node.PopOut();

        yield return board.At(11);
        var meats = new List<MeatView>();
        foreach (var (i, (kind, time)) in Menu.Index())
        {
            var place = Middle + Step * (i - 1);
            meats.Add(Cook(board, grill, kind, place));
            board.Stage.AddPill(time.Text, place * Zoom + Vec2.Up * 1.25f, (1.6f, 0.52f), colour: Theme.Paper).Node.Parent?.PopIn();
        }
        // Menu is in order of cooking time, about 1.9, 2.5 and 3.1 seconds, so each meat turns
        // cooked after the one before it.
        foreach (var meat in meats)
        {
            yield return Wait.For(Take(board, meat));
        }
        board.WithdrawHand();
    }

    private static MeatView Cook(Storyboard board, Grill grill, MeatType kind, Vec2 at)
    {
        // Cooking is counted from the end of the growth. Until then the seconds are negative,
        // which leaves the ring empty and the meat raw.
        var (meat, start) = (new MeatView(grill.Grate, kind, at), board.Seconds + MeatView.StepSeconds);
        meat.Node.Add(new Hooks { Step = () => meat.ShowCookedFor(board.Seconds - start) });
        return meat;
    }

    private static IEnumerable<Wait> Take(Storyboard board, MeatView meat)
    {
        yield return Wait.Until(() => meat.Status == FlipMeatStatus.cooked);
        yield return board.Tap(meat.Node, () =>
        {
            // Stops the cooking, or the meat could still burn on the tongs.
            meat.Node.Get<Hooks>().Enabled = false;
            board.Tick(board.PlaceOf(meat.Node));
            board.Run(meat.TongsMove());
            meat.Node.Destroy(2 * MeatView.StepSeconds);
        });
    }
}
