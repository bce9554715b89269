namespace Zubi.Tricky.Puzzles;

/// <summary>Ends the level when no flame is left.</summary>
internal sealed class Level1_19_2Script : LevelScript
{
    protected override void OnFrame()
    {
        if (!IsSolved && Scenes.Find(Level1_19Script.Flame) is null)
        {
            Solve();
        }
    }
}
