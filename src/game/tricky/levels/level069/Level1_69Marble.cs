namespace Zubi.Tricky.Puzzles;

/// <summary>On a hidden marble: it settles in the middle of the pouch, and rolls out to its own place when it is let go.</summary>
internal sealed class Level1_69Marble(Vec2 MovePos) : LevelScript
{
    private const float Speed = 1;
    private const float DegreesPerUnit = 170;

    public bool firsMoveFinishedAtBall { get; private set; }
    public bool secondMoveAtBall { get; set; }

    protected override void OnFrame()
    {
        var next = Vec2.MoveTowards(Node.Position, secondMoveAtBall ? MovePos : Vec2.Zero, Speed * Time.Delta);
        Node.Angle += Vec2.Distance(Node.Position, next) * DegreesPerUnit;
        Node.Position = next;
        firsMoveFinishedAtBall |= next == Vec2.Zero;
    }
}
