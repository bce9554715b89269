namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On a fruit: it hangs still in the hand, passing through the others, jolts the scale as it lands on a pan or leaves one, and
/// is gone once it has fallen off the screen. Let go over other fruit or a pan, it is set down on top of them, so that it
/// shoves nothing aside.
/// </summary>
internal sealed class Level1_31Script : LevelScript
{
    public const string Load = "obj";
    public const string Pan = "Pan";

    private const float OffScreenY = -5.5f;

    // Room between a fruit set down and the one below it, so that it drops onto it rather than starting inside it.
    private const float Clearance = 0.02f;

    private bool wasHeld;

    public required Level1_31_2Script Balance { get; init; }

    protected override void OnFrame()
    {
        var body = Node.Get<RigidBody>();
        var isHeld = Manager.interactingGameObject == Node;
        body.IsKinematic = isHeld;
        // A fruit in the hand shoves nobody off the pans.
        Node.Get<BoxCollider>().IsTrigger = isHeld;
        if (isHeld)
        {
            (body.Velocity, body.AngularVelocity) = (Vec2.Zero, 0);
        }
        else if (wasHeld)
        {
            SetDown();
        }
        wasHeld = isHeld;
        if (Node.Position.Y < OffScreenY)
        {
            Node.Destroy();
        }
    }

    protected override void OnCollisionEnter(Collider other) => JoltOn(other);

    protected override void OnCollisionExit(Collider other) => JoltOn(other);

    private void SetDown()
    {
        var own = Node.Get<BoxCollider>();
        List<BoxCollider> solids = [.. Scenes.FindAll(Load).Concat(Scenes.FindAll(Pan)).Where(solid => solid != Node).Select(solid => solid.Get<BoxCollider>())];
        for (var tries = 0; tries < solids.Count; tries++)
        {
            if (solids.Where(own.Overlaps).MaxBy(solid => solid.Bounds.Top) is not { } below)
            {
                return;
            }
            // On a fruit it sits in the middle, where it is steady; on a pan it stays where it was let go.
            var across = below.Node.Name == Load ? below.Bounds.Centre.X - own.Bounds.Centre.X : 0;
            Node.Position += new Vec2(across, below.Bounds.Top - own.Bounds.Bottom + Clearance);
        }
    }

    private void JoltOn(Collider other)
    {
        if (other.Node.Name == Pan)
        {
            Balance.Jolt();
        }
    }
}
