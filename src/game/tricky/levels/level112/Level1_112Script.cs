namespace Zubi.Tricky.Puzzles;

/// <summary>On a half of the octagon: dropped on the other half, it slides to its <paramref name="side"/> of it.</summary>
internal sealed class Level1_112Script(Node otherHalf, Vec2 side) : LevelScript
{
    public const float Apart = 1.25f;

    private const float Speed = 5;

    // The halves overlap by a hair, so that no seam shows between them.
    private const float Overlap = 0.02f;

    private bool isJoining;

    protected override void OnFrame()
    {
        if (isJoining)
        {
            Node.StepTowards(otherHalf.Position + side * (Apart - Overlap), Speed);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node == otherHalf && Data is { touchend: true, ClickGoal: false })
        {
            isJoining = true;
            Arm(Node);
            Arm(otherHalf);
            (side == Vec2.Down ? Node : otherHalf).DestroyChildren();
        }
    }

    private static void Arm(Node half)
    {
        var data = half.Data;
        data.moveable = data.idleAnimation = data.wrongObject = false;
        data.returnStartPos = data.returnStartPosTimer = data.returningStartPos = false;
        data.ClickGoal = true;
        half.Get<Polygon>().TweenColour(Theme.Memory, 0.4f);
    }
}
