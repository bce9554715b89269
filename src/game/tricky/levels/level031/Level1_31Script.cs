namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On a fruit: it hangs still in the hand, passing through the others, jolts the scale as it lands on a pan or leaves one, and
/// is gone once it has fallen off the screen.
/// </summary>
internal sealed class Level1_31Script : LevelScript
{
    public const string Load = "obj";

    private const string Pan = "Pan";
    private const float OffScreenY = -5.5f;

    public required Level1_31_2Script Balance { get; init; }

    protected override void OnFrame()
    {
        var body = Node.Get<RigidBody>();
        body.IsKinematic = Manager.interactingGameObject == Node;
        // A fruit in the hand shoves nobody off the pans.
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

    private void JoltOn(Collider other)
    {
        if (other.Node.Name == Pan)
        {
            Balance.Jolt();
        }
    }
}
