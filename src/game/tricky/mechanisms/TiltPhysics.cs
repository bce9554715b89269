namespace Zubi.Tricky;

/// <summary>Rolls its node's <see cref="RigidBody"/> towards the side to which the phone is tilted.</summary>
public sealed class TiltPhysics : Script
{
    /// <summary>Units a second gained in a second at 1 g.</summary>
    public float Strength { get; init; } = 20;

    protected override void OnStep()
    {
        var body = Node.Get<RigidBody>();
        body.AddImpulse(new Vec2(Input.Acceleration.X, Input.Acceleration.Y) * (body.Mass * Time.Delta * Strength));
    }
}
