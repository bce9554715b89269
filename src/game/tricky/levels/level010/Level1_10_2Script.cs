namespace Zubi.Tricky.Puzzles;

/// <summary>On the square: lets it be pinched, and makes it a goal at full size.</summary>
internal sealed class Level1_10_2Script : LevelScript
{
    public const float Smallest = 0.7f;
    public const float Largest = 1.1f;

    private const float FitsFrom = 1.09f;

    protected override void OnStart() => Node.Add(new PinchScaler { Min = Smallest, Max = Largest });

    protected override void OnFrame() => Data.goalObject = Node.Scale.X >= FitsFrom;
}
