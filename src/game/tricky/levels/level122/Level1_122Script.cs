namespace Zubi.Tricky.Puzzles;

/// <summary>Sends the flies away and the man to sleep as soon as the screen is dark.</summary>
internal sealed class Level1_122Script : LevelScript
{
    private const float Dark = 0.1f;

    public required Node[] bees { get; init; }
    public required Node guy { get; init; }

    protected override void OnFrame()
    {
        if (Screen.Brightness < Dark && !IsSolved)
        {
            Solve();
            Array.ForEach(bees, bee => bee.Active = false);
            guy.Act(Pose.Stand, Expression.Asleep);
        }
    }
}
