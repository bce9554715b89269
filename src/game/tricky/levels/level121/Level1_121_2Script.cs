namespace Zubi.Tricky.Puzzles;

/// <summary>A shake rolls both dice high.</summary>
internal sealed class Level1_121_2Script : LevelScript
{
    public required Level1_121Script dice1 { get; init; }
    public required Level1_121Script dice2 { get; init; }

    protected override void OnAttach() => Node.Add(new ShakeDetector(() =>
    {
        dice1.RollHigh();
        dice2.RollHigh();
        Solve();
    }));
}
