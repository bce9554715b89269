/*
 * Repeats the quarrel every six seconds while OnFrame follows the fingers that went down on the
 * pair. Once two of them have spread far enough sideways, Break silences the quarrel, has the
 * scene share the bar through Broken, and solves after a short delay.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On the pair: they quarrel until two fingers that began on them have moved apart sideways.</summary>
internal sealed class Level1_77Script : LevelScript
{
    private const float QuarrelEverySeconds = 6;
    private const float SolveDelay = 0.5f;

    private readonly HashSet<long> fingers = [];
    /// <summary>
    /// The sideways gap when the second finger joined, or null while fewer than two are held.
    /// </summary>
    private float? startDiff;
    private bool isBroken;

    /// <summary>How many pixels the fingers must move apart.</summary>
    public required float goalDiff { get; init; }

    /// <summary>Changes the picture to two halves.</summary>
    public required Action Broken { get; init; }

    protected override void OnStart() => Repeat(firstAfter: 0, QuarrelEverySeconds, Quarrel);

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches.Where(touch => touch.Phase == TouchPhase.Began && ObjectData.At(touch.WorldPosition) == Data))
        {
            fingers.Add(touch.Id);
        }
        var holding = Input.Touches.Where(touch => !touch.IsOver && fingers.Contains(touch.Id)).ToList();
        // Forgets lifted fingers, so the set holds only ids that are still down.
        fingers.IntersectWith(holding.Select(touch => touch.Id));
        if (isBroken || holding is not [var first, var second, ..])
        {
            startDiff = null;
            return;
        }
        var difference = MathF.Abs(first.Position.X - second.Position.X);
        // Only growth counts: fingers that start 100 pixels apart must reach 160 with a goal of
        // 60. Lifting one clears the start, and the next pair measures afresh.
        startDiff ??= difference;
        if (difference - startDiff >= goalDiff)
        {
            Break();
        }
    }

    private static void Quarrel() => Sound_Manager.PlaySound(Sound.T77_Loop);

    private void Break()
    {
        isBroken = true;
        // Cancelling prevents the next quarrel, while StopSound cuts off the one already playing.
        CancelCalls(Quarrel);
        Sound_Manager.StopSound(Sound.T77_Loop);
        Sound_Manager.PlaySound(Sound.T77_Break);
        Broken();
        Delay(SolveDelay, () => Solve());
    }
}
