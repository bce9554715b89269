namespace Zubi.Tricky.Puzzles;

/// <summary>On the sun: the level is solved as soon as nothing covers it.</summary>
internal sealed class Level1_22Script : LevelScript
{
    public required Node[] covers { get; init; }

    protected override void OnFrame()
    {
        if (!IsSolved && !Node.IsCoveredBy(covers))
        {
            Solve();
        }
    }
}
