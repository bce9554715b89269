/*
 * Plays a worked example on the clip's own stage. A cockpit shows one fixed sum, its working grows
 * digit by digit, the total follows, and then the hand taps the matching button, which settles the
 * cockpit.
 */
namespace Zubi.MiniGames.NumberHunter;

public sealed class NumberHunterClip : HowToPlayClip
{
    private const int RightButton = 1;

    /// <summary>
    /// The digits 3, 6 and 4 add up to 13, the second choice, so RightButton must stay 1 unless
    /// these numbers change.
    /// </summary>
    private static readonly SumQuestion Example = new([3, 6, 4], [9, 13, 16]);

    /// <summary>Each Zubi keeps to a lane, so that the example is always readable.</summary>
    private static readonly Box[] Lanes = [new(-380, -260, -240, 120), new(-70, -260, 70, 120), new(240, -260, 380, 120)];

    public override Word Title => new(4, 5, 1);
    public override Caption[] Captions => [new(new(4, 5, 2), 0, 7), new(new(4, 5, 3), 7, 11)];
    public override Vec2 Focus => (0, -1.5f);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var cockpit = new Cockpit(board.Stage);
        cockpit.Show(Example, index => (Lanes[index], Lanes[index]), Rand.Decoration);
        cockpit.ShowWorking([]);
        // The digits appear at 1.3, 2.6 and 3.9 seconds, so all three stand before the sum at 5.5.
        for (var count = 1; count <= Example.Digits.Count; count++)
        {
            yield return board.At(1.3f * count);
            cockpit.ShowWorking(Example.Digits.Take(count));
        }
        yield return board.At(5.5f);
        cockpit.ShowWorking(Example.Digits, Example.Sum);
        yield return board.At(8.8f);
        yield return board.Tap(cockpit.Buttons[RightButton].Node, () => cockpit.Settle(Example, RightButton));
        board.Tick(Vec2.Zero);
        board.WithdrawHand();
    }
}
