namespace Zubi.Tricky.Puzzles;

/// <summary>On the square: takes the disc once it is large enough, and shakes it off before.</summary>
internal sealed class Level1_10Script : LevelScript
{
    public required Node circle { get; init; }
    public required Node circleInSquare { get; init; }

    protected override void OnStart() => Node.Accepts(circle, Node.Wobble);

    protected override void OnTriggerStay(Collider other)
    {
        if (Data.goalObject && other.Node == circle && circle.Data.touchend)
        {
            circleInSquare.Active = true;
            Solve(circle);
            circle.Active = Node.Active = false;
        }
    }
}
