namespace Zubi.Tricky.Puzzles;

/// <summary>Ends the fight when either fish is clearly the bigger.</summary>
internal sealed class Level1_51_2Script : LevelScript
{
    private const float WinningMargin = 0.2f;

    public required Node boy0 { get; init; }
    public required Node boy1 { get; init; }

    protected override void OnFrame()
    {
        if (!IsSolved && MathF.Abs(boy0.WorldScale.X - boy1.WorldScale.X) >= WinningMargin)
        {
            Solve();
        }
    }
}
