namespace Zubi.Tricky.Puzzles;

/// <summary>On the hidden number: a tap solves the level only while nothing lies on it.</summary>
internal sealed class Level1_20_2Script : LevelScript
{
    public required Node[] magnets { get; init; }

    protected override void OnFrame() => Data.ClickGoal = !Node.IsCoveredBy(magnets);
}
