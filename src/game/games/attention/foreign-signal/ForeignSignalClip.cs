/*
 * Demonstrates one fixed puzzle on a Cockpit of its own, with no rules or manager. Play shows the
 * puzzle, tags the buttons one by one with their sides, rings the answer and taps it, waiting for
 * set storyboard times in between.
 */
namespace Zubi.MiniGames.ForeignSignal;

public sealed class ForeignSignalClip : HowToPlayClip
{
    /// <summary>
    /// An index into Keys and Buttons alike: the right, red 4. The left blue key also bears a 4, so
    /// the digit alone would not settle it.
    /// </summary>
    private const int Answer = 3;

    private static readonly SignalKey[] Keys =
    [
        new(Side.Left, ObjectColor.Blue, 4),
        new(Side.Right, ObjectColor.Blue, 6),
        new(Side.Left, ObjectColor.Red, 6),
        new(Side.Right, ObjectColor.Red, 4),
    ];

    public override Word Title => new(3, 4, 1);
    public override Caption[] Captions => [new(new(3, 4, 2), 0, 4.5f), new(new(3, 4, 3), 4.5f, 9.5f), new(new(3, 4, 4), 9.5f, 15)];
    public override Vec2 Focus => (0, 0.7f);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var cockpit = new Cockpit(board.Stage);
        cockpit.Keypad.LocalPosition = (0, -1.4f);
        cockpit.Board.LocalPosition = (0, 0.45f);
        yield return board.At(0.5f);
        cockpit.Show(new SignalPuzzle(Keys, new Signal(Keys[Answer], NamesSide: true, NamesColour: true)));

        yield return board.At(5);
        // Four buttons at 0.8 seconds take 3.2, so tagging that starts at 5 ends before the ring
        // at 10.
        foreach (var button in cockpit.Buttons)
        {
            var side = button.Key.Side == Side.Left ? Words.Left : Words.Right;
            var tag = button.Node.AddLabel(side, (0, -1.1f), (1.08f, 0.36f), 48, Theme.Gold, FontWeight.Black);
            tag.Wraps = false;
            tag.Node.PopIn();
            button.Node.Nudge();
            yield return Wait.Seconds(0.8f);
        }

        yield return board.At(10);
        var answer = cockpit.Buttons[Answer];
        var ring = answer.Node.AddDisc((-0.02f, 0.04f), 1.3f, Colour.Red);
        ring.Stroke = 0.09f;
        ring.Node.PopIn();
        yield return board.At(12.5f);
        // Sets the picture directly, so the button stays down.
        yield return board.Tap(answer.Node, () => answer.ShowPressed(true));
        board.Tick((0, 0.2f));
        board.WithdrawHand();
    }
}
