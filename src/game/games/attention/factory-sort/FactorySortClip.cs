/*
 * Plays the how-to-play demonstration on a silent Factory of its own. Play fills the queue, then
 * waits for set times on the storyboard and sorts five boxes by tap or swipe, with the bins
 * trading places before the fifth. Sort is the shared end of both gestures: it sends the front box
 * and ticks the chosen side.
 */
namespace Zubi.MiniGames.FactorySort;

public sealed class FactorySortClip : HowToPlayClip
{
    /// <summary>
    /// The kinds are 0, 1, 1, 0, 0, which fits the scripted sides left, right, right, left and,
    /// after the swap, right. Change the two together.
    /// </summary>
    private static readonly int[] Queue = [0, 1, 1, 0, 2];
    private static readonly Vec2 SwipeStart = (0, -1.3f);

    public override Word Title => new(3, 2, 1);
    // The warning about swapped bins comes with the swap, so that "the left bin" is never said of a box that now goes right.
    public override Caption[] Captions => [new(new(3, 2, 2), 0, 7), new(new(3, 2, 3), 7, SwapAt), new(new(3, 2, 5), SwapAt, 15)];

    /// <summary>
    /// Shared by the captions and Play, so that the warning appears as the bins move.
    /// </summary>
    private const float SwapAt = 10.5f;
    public override Vec2 Focus => (0, -1.65f);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var factory = new Factory(board.Stage, isSilent: true);
        Array.ForEach(Queue, factory.GetNewObject);
        factory.Front.Grow();

        yield return board.At(1.5f);
        yield return TapBin(Side.Left);
        yield return board.At(3.2f);
        yield return TapBin(Side.Right);
        yield return board.At(5);
        yield return board.Swipe(SwipeStart, SwipeStart + Vec2.Right * 1.6f, () => Sort(Side.Right));
        board.WithdrawHand();
        yield return board.At(8.5f);
        yield return TapBin(Side.Left);
        board.WithdrawHand();
        yield return board.At(SwapAt);
        factory.Bins.Swap(swapBoxes: true);
        yield return board.At(11.6f);
        factory.Bins.ShowLevel(2);
        yield return board.At(12.8f);
        yield return TapBin(Side.Right);
        board.WithdrawHand();

        Wait TapBin(Side side) => board.Tap(Bins.PlaceOf(side), () => Sort(side));

        void Sort(Side side)
        {
            factory.Send(side, newToy: side == Side.Left ? 1 : 0);
            board.Tick((side == Side.Left ? -1.9f : 1.9f, -0.2f));
        }
    }
}
