namespace Zubi.Tricky.Puzzles;

/// <summary>On the free place of the right side: takes one digit from the left, whose other digits close the gap.</summary>
internal sealed class Level1_142Script : LevelScript
{
    private const float SlideSeconds = 0.2f;

    private bool isTaken;

    /// <summary>The left side, in reading order.</summary>
    public required Node[] Digits { get; init; }

    protected override void OnAttach() => Node.DropTarget(dropped =>
    {
        if (!isTaken && Array.IndexOf(Digits, dropped) is >= 0 and var index)
        {
            isTaken = true;
            Run(Move(index));
        }
    });

    private IEnumerable<Wait> Move(int index)
    {
        foreach (var digit in Digits.Where(digit => digit != Digits[index]))
        {
            digit.Settle().TweenPosition(digit.Data.startPos, SlideSeconds);
        }
        Digits[index].Settle().TweenPosition(Node.Position, SlideSeconds);
        for (var gap = index; gap > 0; gap--)
        {
            yield return Wait.Seconds(SlideSeconds);
            Digits[gap - 1].TweenPosition(Digits[gap].Data.startPos, SlideSeconds);
        }
        yield return Wait.Seconds(0.5f);
        Solve();
    }
}
