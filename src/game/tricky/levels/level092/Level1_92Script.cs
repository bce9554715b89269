namespace Zubi.Tricky.Puzzles;

/// <summary>Once the watermelon has been pulled below the question, a tap on it wins.</summary>
internal sealed class Level1_92Script : LevelScript
{
    private const float Below = 2.55f;

    public required Node watermelon { get; init; }

    /// <summary>Where it comes to rest from then on.</summary>
    public required Vec2 Plate { get; init; }

    protected override void OnFrame()
    {
        if (watermelon.Position.Y < Below)
        {
            (watermelon.Data.ClickGoal, watermelon.Data.startPos) = (true, Plate);
        }
    }
}
