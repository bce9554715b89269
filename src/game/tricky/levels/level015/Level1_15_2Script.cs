namespace Zubi.Tricky.Puzzles;

/// <summary>Ends the level when no sugar cube is left.</summary>
internal sealed class Level1_15_2Script : LevelScript
{
    public const string SugarName = "Sugar";

    public required Node coffie { get; init; }

    /// <summary>The whole heap in the glass.</summary>
    public required Node IceState2 { get; init; }

    protected override void OnFrame()
    {
        if (Scenes.Find(SugarName) is null)
        {
            IceState2.Active = true;
            Solve(coffie);
        }
    }
}
