/*
 * Plays the how-to-play demonstration on a real Constellation: four cards appear, are masked when
 * the second caption starts, and are then tapped in order while the line grows between them.
 */
namespace Zubi.MiniGames.DovuzazuZureza;

public sealed class DovuzazuZurezaClip : HowToPlayClip
{
    private const float MaskAt = 6;

    /// <summary>
    /// Cards are numbered as they are spawned, so place 8 gets number 1 and place 17 number 4.
    /// </summary>
    private static readonly int[] Places = [8, 6, 15, 17];

    public override Word Title => new(2, 6, 1);
    public override Caption[] Captions => [new(new(2, 6, 2), 0, MaskAt), new(new(2, 6, 3), MaskAt, 13)];
    public override Vec2 Focus => (0, -0.25f);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        board.Stage.AddBackdrop(DovuzazuZurezaArt.PolarNight);
        var sky = new Constellation(board.Stage);
        foreach (var place in Places)
        {
            // Four waits of 0.75 seconds bring out the last card at about 3 seconds, well before
            // the masks at 6.
            yield return Wait.Seconds(0.75f);
            sky.SpawnNumbers(place);
        }
        yield return board.At(MaskAt);
        foreach (var card in sky.Cards)
        {
            card.ShowMask();
        }
        yield return board.At(MaskAt + 1);
        // Cards are held in number order, so this loop taps 1 to 4. Join draws nothing for card 1,
        // which has no card before it.
        foreach (var card in sky.Cards)
        {
            yield return board.Tap(card.Node, card.CloseMask);
            sky.Join(card);
            yield return Wait.Seconds(0.3f);
        }
        board.WithdrawHand();
        board.Tick(Focus);
    }
}
