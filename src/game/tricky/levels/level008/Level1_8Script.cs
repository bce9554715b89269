namespace Zubi.Tricky.Puzzles;

/// <summary>On the ice cube: shows how far the rubbing has melted it.</summary>
internal sealed class Level1_8Script : LevelScript
{
    private const int HalfMeltedBelow = 70;
    private const int NearlyMeltedBelow = 40;

    /// <summary>Whole, half melted and nearly melted.</summary>
    public required Picture[] sprites { get; init; }

    protected override void OnFrame() =>
        Node.Show(sprites[Data.number switch { < NearlyMeltedBelow => 2, < HalfMeltedBelow => 1, _ => 0 }]);
}
