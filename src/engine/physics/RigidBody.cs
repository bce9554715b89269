namespace Zubi.Engine;

/// <summary>
/// Lets physics move its node, which the solid colliders on and below the node give a shape. Triggers need no body, and a
/// solid collider without one is a wall. Setting the node's position teleports it. Nothing sleeps.
/// </summary>
public sealed class RigidBody : Script
{
    /// <summary>A kinematic body keeps its velocity, and nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    public float Mass { get; init; } = 1;
    public float GravityScale { get; set; } = 1;
    public float Damping { get; set; }
    public bool KeepsUpright { get; set; }
    public Vec2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public void AddImpulse(Vec2 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for one physics step.</summary>
    public void AddForce(Vec2 force) => AddImpulse(force * Time.PhysicsStepSeconds);

    protected override void OnEnable() => Runtime.Current.Contacts.Bodies.Add(this);
    protected override void OnDisable() => Runtime.Current.Contacts.Bodies.Remove(this);
}
