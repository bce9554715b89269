namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On a fruit: it hangs still in the hand, passing through the others, jolts the scale as it lands on a pan or leaves one, and
/// is gone once it has fallen off the screen. Let go over other fruit or a pan, it is set down on top of them, so that it
/// shoves nothing aside; where that pile would reach the question, it goes back to where it was taken from.
/// </summary>
internal sealed class Level1_31Script : LevelScript
{
    public const string Load = "obj";
    public const string Pan = "Pan";

    private const float OffScreenY = -5.5f;

    // Room between a fruit set down and the one below it, so that it drops onto it rather than starting inside it.
    private const float Clearance = 0.02f;

    // Units a second.
    private const float ReturnSpeed = 8;

    private bool wasHeld;
    private bool isGoingBack;
    private Vec2 takenFrom;

    public required Level1_31_2Script Balance { get; init; }

    protected override void OnFrame()
    {
        var body = Node.Get<RigidBody>();
        var isHeld = Manager.interactingGameObject == Node;
        if (isHeld)
        {
            takenFrom = wasHeld || isGoingBack ? takenFrom : Node.Position;
            isGoingBack = false;
        }
        else if (isGoingBack)
        {
            Node.Position = Vec2.MoveTowards(Node.Position, takenFrom, ReturnSpeed * Time.Delta);
            isGoingBack = Node.Position != takenFrom;
            if (!isGoingBack)
            {
                SetDown();
            }
        }
        else if (wasHeld)
        {
            var letGoAt = Node.Position;
            if (!SetDown())
            {
                (Node.Position, isGoingBack) = (letGoAt, true);
            }
        }
        wasHeld = isHeld;

        // A fruit in the hand, or on its way back, shoves nobody off the pans.
        body.IsKinematic = isHeld || isGoingBack;
        Node.Get<BoxCollider>().IsTrigger = body.IsKinematic;
        if (body.IsKinematic)
        {
            (body.Velocity, body.AngularVelocity) = (Vec2.Zero, 0);
        }
        if (Node.Position.Y < OffScreenY)
        {
            Node.Destroy();
        }
    }

    protected override void OnCollisionEnter(Collider other) => JoltOn(other);

    protected override void OnCollisionExit(Collider other) => JoltOn(other);

    /// <returns>Whether it found room below the play area's top.</returns>
    private bool SetDown()
    {
        var own = Node.Get<BoxCollider>();
        List<BoxCollider> solids = [.. Scenes.FindAll(Load).Concat(Scenes.FindAll(Pan)).Where(solid => solid != Node).Select(solid => solid.Get<BoxCollider>())];
        for (var tries = 0; tries < solids.Count; tries++)
        {
            if (solids.Where(own.Overlaps).MaxBy(solid => solid.Bounds.Top) is not { } below)
            {
                break;
            }
            // On a fruit it sits in the middle, where it is steady; on a pan it stays where it was let go.
            var across = below.Node.Name == Load ? below.Bounds.Centre.X - own.Bounds.Centre.X : 0;
            Node.Position += new Vec2(across, below.Bounds.Top - own.Bounds.Bottom + Clearance);
        }
        return Node.WorldBox.Top <= Manager.PlayAreaInWorld(Node).Top;
    }

    private void JoltOn(Collider other)
    {
        if (other.Node.Name == Pan)
        {
            Balance.Jolt();
        }
    }
}
