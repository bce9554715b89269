namespace Zubi.Tricky.Puzzles;

/// <summary>Once the watermelon has been pulled below the question, a tap on it wins.</summary>
internal sealed class Level1_92Script : LevelScript
{
    private const float Below = 2.55f;

    // Until it has been pulled down, it tries to get out from behind the sign now and then.
    private const float FirstWriggleAfter = 2;
    private const float WriggleEvery = 4.5f;
    private const float WriggleSeconds = 0.7f;
    private static readonly Vec2 Wriggle = (0, -0.14f);

    public required Node watermelon { get; init; }

    /// <summary>Where it comes to rest from then on.</summary>
    public required Vec2 Plate { get; init; }

    protected override void OnStart() => Repeat(FirstWriggleAfter, WriggleEvery, () =>
    {
        if (!watermelon.Data.ClickGoal && !watermelon.Data.IsLifted)
        {
            watermelon.Peek(Wriggle, WriggleSeconds);
        }
    });

    protected override void OnFrame()
    {
        if (watermelon.Position.Y < Below)
        {
            (watermelon.Data.ClickGoal, watermelon.Data.startPos) = (true, Plate);
        }
    }
}
