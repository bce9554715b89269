namespace Zubi.Tricky.Puzzles;

/// <summary>On the ball: a pinch sizes it, and while it fits the neck it falls out of a phone that has been upside down.</summary>
internal sealed class Level1_37Script : LevelScript
{
    private const float Rise = 2.25f;
    private const float Speed = 2.25f;

    private Vec2 movePos;
    private bool startMove;

    public required float minSize { get; init; }
    public required float maxSize { get; init; }
    public required float goalSize { get; init; }

    protected override void OnStart()
    {
        movePos = Node.Position + Vec2.Up * Rise;
        Node.Add(new PinchScaler { Min = minSize, Max = maxSize, Scaled = KeepReach });
    }

    protected override void OnFrame()
    {
        if (IsSolved || Node.Scale.X > goalSize)
        {
            return;
        }
        startMove |= TiltTrigger.IsTilted(Tilt.UpsideDown);
        if (startMove)
        {
            Node.Position = Vec2.MoveTowards(Node.Position, movePos, Speed * Time.Delta);
        }
        if (Node.Position == movePos)
        {
            Node.Get<PinchScaler>().Enabled = false;
            Solve();
        }
    }

    // The ball must not shrink away from under the cursor between two turns of the wheel.
    private void KeepReach(float scale)
    {
        var reach = Node.Size / scale;
        Node.HitBox(reach, offset: (0, (reach.Y - Node.Size.Y) / 2));
    }
}
