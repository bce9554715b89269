namespace Zubi.Tricky.Puzzles;

/// <summary>On each car: when either is dropped on the other, the two change places, and then drive up nose to nose.</summary>
internal sealed class Level1_72Script : LevelScript
{
    public static readonly Vec2[] Locs = [(-1.5f, 0), (1.5f, 0)];

    private const float speed = 4;
    private const float NoseToNose = 0.8f;

    /// <summary>How much higher, farther up the road, a car drives while it passes the other.</summary>
    private const float FarLane = 0.45f;

    private bool locationChanged;
    private bool passing;
    private int ownOrder;

    public required Node Other { get; init; }
    public required Vec2 targetVector { get; init; }

    /// <summary>Which way the car faces: it drives off that way.</summary>
    public required float Heading { get; init; }

    /// <summary>Edges forward along the road, the way its arrow points, and back.</summary>
    public void Creep() => Node.Peek((Heading * 0.35f, 0), seconds: 0.6f);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node == Other && Data is { touchend: true, moveable: true })
        {
            var theirs = Other.Get<Level1_72Script>();
            Swap();
            theirs.Swap();
            // The one with the longer way to go takes the far side of the road, behind the other.
            var far = Vec2.Distance(Node.Position, targetVector) > Vec2.Distance(Other.Position, theirs.targetVector) ? this : theirs;
            far.PassBehind(far == this ? Other : Node);
        }
    }

    protected override void OnFrame()
    {
        if (!locationChanged)
        {
            return;
        }
        var lane = targetVector + Vec2.Up * FarLane;
        if (passing && MathF.Abs(Node.Position.X - targetVector.X) > Node.Size.X / 2)
        {
            Node.Position = Vec2.MoveTowards(Node.Position, (Node.Position.X, lane.Y), speed * Time.Delta);
            Node.Position = Vec2.MoveTowards(Node.Position, (lane.X, Node.Position.Y), speed * Time.Delta);
            return;
        }
        Node.Position = Vec2.MoveTowards(Node.Position, targetVector, speed * Time.Delta);
        if (Node.Position == targetVector)
        {
            locationChanged = false;
            if (passing)
            {
                (passing, Node.Order) = (false, ownOrder);
            }
            Node.TweenPosition(targetVector * NoseToNose, 0.8f).After(0.3f);
            Solve();
        }
    }

    private void Swap()
    {
        Node.Settle();
        locationChanged = true;
    }

    private void PassBehind(Node other)
    {
        (passing, ownOrder) = (true, Node.Order);
        Node.Order = other.Order - 1;
    }
}
