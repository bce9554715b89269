namespace Zubi.Tricky.Puzzles;

/// <summary>The places in the basket, one for each banana.</summary>
internal sealed class Level1_101_3Script : Script
{
    public IReadOnlyList<Vec2> bananaPositionList { get; } = [(-0.4f, -2.2f), (-0.2f, -2.2f), (0, -2.2f), (0.2f, -2.2f), (0.4f, -2.2f)];
}
