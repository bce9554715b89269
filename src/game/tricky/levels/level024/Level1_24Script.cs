namespace Zubi.Tricky.Puzzles;

/// <summary>Ends the level once each of the twelve months has been tapped.</summary>
internal sealed class Level1_24Script : LevelScript
{
    private readonly bool[] months = new bool[12];

    /// <summary>January is 0.</summary>
    public void enableBool(int number) => months[number] = true;

    protected override void OnFrame()
    {
        if (!IsSolved && !months.Contains(false))
        {
            Solve();
        }
    }
}
