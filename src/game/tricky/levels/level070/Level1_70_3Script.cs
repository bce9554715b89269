namespace Zubi.Tricky.Puzzles;

/// <summary>On the sketchbook: no count is right until it has once been slid to the second page.</summary>
internal sealed class Level1_70_3Script(Counter counter) : LevelScript
{
    private const float TurnedX = -5;

    private bool isTurned;

    protected override void OnAttach() => counter.OnlyIf = () => isTurned;

    protected override void OnFrame() => isTurned |= Node.Position.X <= TurnedX;
}
