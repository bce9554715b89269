namespace Zubi.Tricky.Puzzles;

/// <summary>The train: it turns from the motor up to the first gap, and solves the level once there is none.</summary>
internal sealed class Level_126_2Script : LevelScript
{
    /// <summary>In order from the motor.</summary>
    public List<Axle> Axles { get; } = [];

    /// <summary>Sets all cogs back to where their teeth mesh, and starts those that the motor reaches.</summary>
    public void SyncDiscs()
    {
        var (angle, isDriven) = (0f, true);
        foreach (var (index, axle) in Axles.Index())
        {
            angle = index == 0 ? 0 : axle.AngleToMesh(Axles[index - 1], angle);
            isDriven &= axle.Cog is not null;
            axle.Set(angle, isDriven);
        }
        if (isDriven)
        {
            Solve();
        }
    }
}
