/*
 * Hands the shake to both dice: short rattles while it lasts, then RollHigh, which also locks them
 * against presses, and Solve.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A shake rattles the dice, and enough of it rolls both high.</summary>
internal sealed class Level1_121_2Script : LevelScript
{
    private const int TicksPerRattle = 5;

    private int sinceRattle = TicksPerRattle;

    public required Level1_121Script dice1 { get; init; }
    public required Level1_121Script dice2 { get; init; }

    protected override void OnAttach() => Node.Add(new ShakeDetector(() =>
    {
        dice1.RollHigh();
        dice2.RollHigh();
        Solve();
    }));

    protected override void OnFrame()
    {
        // The counter moves only during a shake and starts full, so the first shaking tick rattles
        // at once. Each rattle lasts ten ticks but restarts after five, leaving no gap.
        if (!IsSolved && Node.Get<ShakeDetector>().IsShaking && ++sinceRattle >= TicksPerRattle)
        {
            sinceRattle = 0;
            dice1.Rattle(2 * TicksPerRattle * Time.TickSeconds);
            dice2.Rattle(2 * TicksPerRattle * Time.TickSeconds);
        }
    }
}
