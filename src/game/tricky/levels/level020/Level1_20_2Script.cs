namespace Zubi.Tricky.Puzzles;

/// <summary>On the hidden number: a tap solves the level only while nothing lies on it. Uncovered, it pulses now and then.</summary>
internal sealed class Level1_20_2Script : LevelScript
{
    // No guess on the counter is taken, so the number itself must look like something to press.
    private const float FirstPulseAfter = 1.5f;
    private const float PulseEvery = 2.5f;

    public required Node[] magnets { get; init; }

    public bool IsBare => Data.ClickGoal && !IsSolved;

    private bool calledOut;

    /// <summary>Jumps: "press me, not the counter". No glint, which beside the counter's cross would read as praise.</summary>
    public void CallOut()
    {
        Node.Hop(0.3f);
        calledOut = true;
    }

    protected override void OnStart() => Repeat(FirstPulseAfter, PulseEvery, () =>
    {
        // Nor the next pulse's glint, which could come with the cross.
        if (calledOut)
        {
            calledOut = false;
        }
        else if (IsBare)
        {
            Node.Nudge();
            Node.Parent!.Sparkle(Node.Position, count: 5);
        }
    });

    protected override void OnFrame() => Data.ClickGoal = !Node.IsCoveredBy(magnets);
}
