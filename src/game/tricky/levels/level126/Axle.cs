namespace Zubi.Tricky.Puzzles;

/// <summary>A place in the train, and the cog on it if there is one.</summary>
internal sealed class Axle(Vec2 at, int teeth, bool anticlockwise)
{
    public const int BigTeeth = 14;
    public const int SmallTeeth = 8;

    private const float BigCogSpeed = 100;

    public Vec2 At => at;
    public Level_126Script? Cog { get; set; }

    private float DegreesPerTooth => 360f / teeth;

    /// <summary>The angle at which this axle's cog meshes with a neighbour that stands at the given angle.</summary>
    public float AngleToMesh(Axle neighbour, float itsAngle)
    {
        var direction = (at - neighbour.At).Angle;
        var toothShare = (direction - itsAngle) / neighbour.DegreesPerTooth;
        return direction + 180 - (0.5f - toothShare) * DegreesPerTooth;
    }

    public void Set(float angle, bool isDriven)
    {
        if (Cog is { } cog)
        {
            (cog.Node.Angle, cog.speed, cog.rotateccw, cog.runRotate) = (angle, BigCogSpeed * BigTeeth / teeth, anticlockwise, isDriven);
        }
    }
}
