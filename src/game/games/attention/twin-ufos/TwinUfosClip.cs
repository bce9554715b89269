/*
 * Shows three pairs of UFOs that swing to and fro while a hand taps one twin after the other. Play
 * relies on the order of Places: neighbours get the same kind, and Chunk(2) hands them back as
 * pairs to be highlighted and sent off.
 */
namespace Zubi.MiniGames.TwinUfos;

public sealed class TwinUfosClip : HowToPlayClip
{
    private const float DriftSeconds = 3;
    private const float DriftPixels = 70;

    /// <summary>Twins follow each other.</summary>
    private static readonly Vec2[] Places = [(-300, 20), (270, -440), (310, -30), (-290, -500), (-40, -230), (10, -690)];

    public override Word Title => new(3, 5, 1);
    public override Caption[] Captions => [new(new(3, 5, 2), 0, 5), new(new(3, 5, 3), 5, 10.5f)];
    public override Vec2 Focus => (0, -1.8f);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        board.Stage.AddBackdrop(TwinUfosArt.Spaceport);
        var sky = UfoView.AddSky(board.Stage);
        // Halving the index gives the kinds 0, 0, 1, 1, 2, 2.
        var ufos = Places.Select((place, i) => new UfoView(sky, i / 2, place)).ToArray();
        foreach (var (i, ufo) in ufos.Index())
        {
            ufo.Node.TweenLocalPosition(Places[i] + Vec2.FromAngle(i * 130) * DriftPixels, DriftSeconds).Swinging();
        }

        foreach (var (pair, twins) in ufos.Chunk(2).Index())
        {
            // The pairs are due at 1.5, 4.5 and 7.5, and the last caption ends at 10.5.
            yield return board.At(1.5f + 3 * pair);
            foreach (var ufo in twins)
            {
                yield return board.Tap(ufo.Node, () => ufo.IsHighlighted = true);
                yield return Wait.Seconds(0.3f);
            }
            Array.ForEach(twins, ufo => ufo.Vanish());
        }
        board.WithdrawHand();
        board.Tick(Focus);
    }
}
