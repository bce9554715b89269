/*
 * Plays a scripted game on a Lagoon of its own, without the controller. Play fences Zubi in, then
 * at fixed times taps each cell of Moves, adds the block to its own HexBoard and shows the step
 * that FindStep gives. The captions take their times from the same StartOf, so they follow the
 * moves if the pace changes.
 */
namespace Zubi.MiniGames.ZubiBreak;

public sealed class ZubiBreakClip : HowToPlayClip
{
    private const float IntroSeconds = 4;
    private const float MoveSeconds = 1.8f;
    private const int CaptionedMoves = 5;

    private static readonly Word FirstCaption = new(5, 5, 2);

    /// <summary>A fence with gaps, which the moves close in the order in which Zubi makes for them.</summary>
    private static readonly Hex[] Fence =
    [
        new(1, 2), new(1, 3), new(1, 5), new(3, 1), new(4, 1), new(4, 7),
        new(5, 1), new(5, 6), new(6, 6), new(7, 3), new(7, 4), new(7, 5),
    ];

    private static readonly Hex[] Moves = [new(1, 4), new(7, 2), new(6, 2), new(2, 2), new(2, 6), new(3, 6)];

    public override Word Title => new(5, 5, 1);

    /// <summary>
    /// Seven captions on consecutive words: one for the intro, one for each of the first five
    /// moves, and a last one from the sixth move at 13 seconds until 17.
    /// </summary>
    public override Caption[] Captions =>
    [
        new(FirstCaption, 0, IntroSeconds),
        .. Enumerable.Range(0, CaptionedMoves).Select(move => new Caption(FirstCaption + 1 + move, StartOf(move), StartOf(move + 1))),
        new(FirstCaption + 1 + CaptionedMoves, StartOf(CaptionedMoves), StartOf(CaptionedMoves) + IntroSeconds),
    ];

    public override Vec2 Focus => (0, 0.2f);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var lagoon = new Lagoon(board.Stage);
        var position = Fence.Aggregate(HexBoard.Empty, (fenced, cell) => fenced.Block(cell));
        lagoon.Show(position);
        foreach (var (move, cell) in Moves.Index())
        {
            yield return board.At(StartOf(move));
            yield return board.Tap(Lagoon.PlaceOf(cell), () => lagoon.Block(cell));
            position = position.Block(cell);
            // The game's own rule picks the step, so a change to Fence or Moves can send him
            // another way. GiveUp follows the loop without a test, so the last move has to trap
            // him.
            if (position.FindStep() is { } step)
            {
                position = position with { Zubi = step };
                lagoon.Runaway.SetPosition(Lagoon.PlaceOf(step));
            }
        }
        board.WithdrawHand();
        lagoon.Runaway.GiveUp();
        board.Tick((0, 2));
    }

    private static float StartOf(int move) => IntroSeconds + move * MoveSeconds;
}
