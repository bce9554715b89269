/*
 * Plays a scripted round of level 1 on a real LaunchPad. Each move waits for its time, then taps
 * the source tube and the target tube, and a launch withdraws the hand.
 */
namespace Zubi.MiniGames.PlanetSort;

public sealed class PlanetSortClip : HowToPlayClip
{
    private static readonly Colour[][] Example =
    [
        [Colour.Blue, Colour.Blue, Colour.Red, Colour.Red],
        [Colour.Red, Colour.Red, Colour.Blue, Colour.Blue],
    ];

    /// <summary>
    /// Tube 2 starts empty. Taking one ball a move, two reds go there, two blues complete tube 0,
    /// and the reds then complete tube 1.
    /// </summary>
    private static readonly (float Time, int From, int To)[] Moves =
        [(1, 0, 2), (3, 0, 2), (5.2f, 1, 0), (6.8f, 1, 0), (10.6f, 2, 1), (12.2f, 2, 1)];

    public override Word Title => new(5, 3, 1);

    public override Caption[] Captions =>
        [new(new(5, 3, 2), 0, 5.2f), new(new(5, 3, 3), 5.2f, 10.5f), new(new(5, 3, 4), 10.5f, 13.5f), new(new(5, 3, 5), 13.5f, 16.5f)];

    public override Vec2 Focus => (0, -0.95f);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var pad = new LaunchPad(board.Stage);
        pad.CreateTubes(PlanetSortLevel.Of(1), Example);
        foreach (var (time, from, to) in Moves)
        {
            yield return board.At(time);
            foreach (var tube in new[] { pad.Tubes[from], pad.Tubes[to] })
            {
                yield return board.Tap(tube.Node, () => pad.Press(tube));
            }
            if (pad.LaunchIfSorted(pad.Tubes[to]))
            {
                board.WithdrawHand();
            }
        }
    }
}
