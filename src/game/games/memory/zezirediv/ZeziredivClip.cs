/*
 * Plays the how-to-play demonstration: three fixed rockets stand on a real Spaceport, are mixed by
 * a tap on its panel, and are then sent back to their pads one by one. Play drives the port
 * directly, with no rules or manager, so the picks and the good outcome are scripted. Its steps
 * wait for board times that must stay in line with the times in Captions.
 */
namespace Zubi.MiniGames.Zezirediv;

public sealed class ZeziredivClip : HowToPlayClip
{
    private const float VanishSeconds = 0.27f;

    /// <summary>
    /// Keeps to what ZeziredivRules deals at difficulty 1: 1 + 2 = 3 rockets, no colour twice, and
    /// a first slot other than 0. Slots needs one entry per rocket.
    /// </summary>
    private static readonly RocketLook[] Example = [new(0, 0), new(2, 3), new(3, 4)];
    private static readonly int[] Slots = [4, 1, 3];

    public override Word Title => new(2, 1, 6);
    public override Caption[] Captions => [new(new(2, 1, 14), 0, 4.5f), new(Words.TapReadyToShuffle, 4.5f, 7.5f), new(new(2, 1, 9), 7.5f, 14)];
    public override Vec2 Focus => (0, -1.05f);
    public override float ViewWidth => 6.9f;

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        WidenBackdrop(board.Stage);
        var port = new Spaceport(board.Stage, showsTask: false);
        port.SetUp(Example);
        foreach (var (index, rocket) in port.Rockets.Index())
        {
            yield return board.At(1.5f + index * 0.8f);
            rocket.Nudge();
        }
        yield return board.At(5.5f);
        yield return board.Tap(port.panel.Node, () =>
        {
            port.StartMix();
            board.Delay(VanishSeconds, () => port.PutInSlots(Slots));
        });
        yield return board.At(8);
        foreach (var (index, rocket) in port.Rockets.Index())
        {
            yield return board.Tap(rocket, () => port.SendToPad(index, index));
            yield return Wait.Seconds(0.3f);
        }
        board.WithdrawHand();
        port.ShowOutcome(isGood: true);
        board.Tick((1.4f, 1.4f));
        yield return Wait.Seconds(1);
        yield return Wait.For(port.Launch());
    }

    /// <summary>A frame tall enough for pads and board is wider than the backdrop, so its edges are drawn out to the sides.</summary>
    private static void WidenBackdrop(Node stage)
    {
        const float Sliver = 0.004f;
        // Each strip is the outermost 0.4% of the picture, starting at 0 or at 0.996, stretched to
        // 2 units around the screen's side edge and ordered beneath the backdrop.
        foreach (var (side, left) in new[] { (-1, 0), (1, 1 - Sliver) })
        {
            var edge = ZeziredivArt.LaunchSite.Cropped(new Box(left, 0, left + Sliver, 1));
            var margin = stage.AddSprite(edge, (side * Screen.WorldSize.X / 2, 0), (2, Screen.WorldSize.Y));
            (margin.Stretches, margin.Node.Order) = (true, Depth.Backdrop - 1);
        }
    }
}
