namespace Zubi.Tricky.Puzzles;

/// <summary>On the hidden number: a tap solves the level only while nothing lies on it. Uncovered, it pulses now and then.</summary>
internal sealed class Level1_20_2Script : LevelScript
{
    // No guess on the counter is taken, so the number itself must look like something to press.
    private const float FirstPulseAfter = 1.5f;
    private const float PulseEvery = 2.5f;

    public required Node[] magnets { get; init; }

    protected override void OnStart() => Repeat(FirstPulseAfter, PulseEvery, () =>
    {
        if (Data.ClickGoal && !IsSolved)
        {
            Node.Nudge();
        }
    });

    protected override void OnFrame() => Data.ClickGoal = !Node.IsCoveredBy(magnets);
}
