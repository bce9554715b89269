namespace Zubi.Tricky.Puzzles;

/// <summary>On a fruit: it hangs still in the hand, and is gone once it has fallen off the screen.</summary>
internal sealed class Level1_31Script : LevelScript
{
    public const string Load = "obj";

    private const float OffScreenY = -5.5f;

    protected override void OnFrame()
    {
        var body = Node.Get<RigidBody>();
        body.IsKinematic = Manager.interactingGameObject == Node;
        if (body.IsKinematic)
        {
            (body.Velocity, body.AngularVelocity) = (Vec2.Zero, 0);
        }
        if (Node.Position.Y < OffScreenY)
        {
            Node.Destroy();
        }
    }
}
