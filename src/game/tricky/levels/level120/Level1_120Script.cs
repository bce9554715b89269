namespace Zubi.Tricky.Puzzles;

/// <summary>Judges the fridge at "Confirm": anything but exactly one vegetable inside sends them all back.</summary>
internal sealed class Level1_120Script : LevelScript
{
    private const float ResetSeconds = 1;

    public required Vegetable[] fruits { get; init; }
    public required Node fridge { get; init; }

    public void CheckMovedState()
    {
        if (IsSolved || IsCallPending(ResetGame))
        {
            return;
        }
        // A vegetable still sliding to its shelf is already seen in the fridge, so it counts as inside.
        if (fruits.Count(vegetable => vegetable.canMove) == 1)
        {
            Solve();
        }
        else
        {
            Marks.Cross(Node);
            fridge.Wobble();
            Delay(ResetSeconds, ResetGame);
        }
    }

    /// <summary>Each vegetable pops up again where it was, so that the new start is seen even behind a shut door.</summary>
    public void ResetGame() => Array.ForEach(fruits, vegetable => vegetable.PutBack().PopIn());
}
