/*
 * Keeps a physics world in step with the scene's nodes. Each Step mirrors solid colliders and
 * rigid bodies into it, drops whatever was not met this time, advances the world, and copies
 * positions and velocities back to the rigid bodies. The nodes have the say before the step and
 * the library after it. ReportContacts reads the contacts the world holds, so it belongs after
 * Step.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Zubi.Engine;

/// <summary>Mirrors the rigid bodies and solid colliders into the physics library, steps it and writes the result back.</summary>
internal sealed class BodySimulation
{
    private const float ShapeTolerance = 0.001f;

    /// <summary>
    /// The world has no gravity of its own, because Push adds it to each body by its own scale.
    /// </summary>
    private readonly World world = new(AetherVector.Zero);
    private readonly Dictionary<Node, Body> bodies = [];
    /// <summary>
    /// The box is the collider's bounds in its body's space, kept to tell when the shape has
    /// changed.
    /// </summary>
    private readonly Dictionary<Collider, (Fixture Fixture, Box Shape)> fixtures = [];
    /// <summary>
    /// Holds both the nodes and the colliders met in the present step.
    /// </summary>
    private readonly HashSet<object> seen = [];

    public void Step(List<RigidBody> rigidBodies, List<Collider> colliders)
    {
        seen.Clear();
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger)
            {
                Mirror(collider);
            }
        }
        foreach (var rigidBody in rigidBodies)
        {
            // Mirroring the node here gives a rigid body without colliders a body too, which the
            // lookup after the step needs.
            Push(rigidBody, Mirror(rigidBody.Node));
        }
        RemoveUnseen();
        world.Step(Time.PhysicsStepSeconds);
        foreach (var rigidBody in rigidBodies)
        {
            Pull(rigidBody, bodies[rigidBody.Node]);
        }
    }

    public void ReportContacts(ContactTracker tracker)
    {
        // The contact list is a ring whose head is no contact itself, so the walk ends on coming
        // back to it.
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            // The library also lists pairs whose bounds overlap without touching.
            if (contact is { IsTouching: true, FixtureA.Tag: Collider a, FixtureB.Tag: Collider b })
            {
                tracker.Add(a, b, isSolid: true);
            }
        }
    }

    private Body Mirror(Node node)
    {
        var (position, angle) = (node.Position, float.DegreesToRadians(node.WorldAngle));
        if (!bodies.TryGetValue(node, out var body))
        {
            bodies[node] = body = world.CreateBody(ToAether(position), angle, BodyType.Kinematic);
            // The library stops simulating bodies that have come to rest; these stay awake.
            body.SleepingAllowed = false;
        }
        // Add is true only at the node's first visit in a step, so a node with several colliders
        // is compared once. The tolerance keeps rounding between degrees and radians from counting
        // as a move.
        if (seen.Add(node) && (FromAether(body.Position) != position || MathF.Abs(body.Rotation - angle) > Vec2.Tolerance))
        {
            body.SetTransform(ToAether(position), angle);
        }
        // Without a running RigidBody nothing pushes the body, so the speed it had before must be
        // cleared or it would drift on.
        if (node.Find<RigidBody>() is not { IsRunning: true })
        {
            (body.BodyType, body.LinearVelocity, body.AngularVelocity) = (BodyType.Kinematic, AetherVector.Zero, 0);
        }
        return body;
    }

    private void Mirror(Collider collider)
    {
        var body = Mirror(collider.Node.FindAbove<RigidBody>()?.Node ?? collider.Node);
        // This undoes the body's position, then its rotation. For a body at (2, 0) turned by 90
        // degrees, the world point (2, 1) becomes (0, 1) and then (1, 0).
        var toBody = Matrix3x2.CreateTranslation(-body.Position.X, -body.Position.Y) * Matrix3x2.CreateRotation(-body.Rotation);
        var outline = collider.Measure(collider.Node.WorldMatrix * toBody);
        if (outline.Points.IsEmpty || outline.Bounds.Size.Length < ShapeTolerance)
        {
            // The collider is not marked as seen, so RemoveUnseen takes away any fixture it had.
            return;
        }
        seen.Add(collider);
        if (fixtures.TryGetValue(collider, out var known))
        {
            var change = (known.Shape.Centre - outline.Bounds.Centre).Length + (known.Shape.Size - outline.Bounds.Size).Length;
            // An unchanged fixture is kept, because making it anew would discard its contacts.
            // Moving a collider along with its body changes nothing here, as the bounds are
            // relative to the body.
            if (known.Fixture.Body == body && change < ShapeTolerance)
            {
                return;
            }
            known.Fixture.Body.Remove(known.Fixture);
        }
        var fixture = body.CreateFixture(ShapeOf(outline));
        (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Friction, collider.Bounciness);
        fixtures[collider] = (fixture, outline.Bounds);
    }

    private void RemoveUnseen()
    {
        // Fixtures go before bodies, while the body they are removed from is still in the world.
        // Modern .NET allows removing dictionary entries during the loop.
        foreach (var (collider, (fixture, _)) in fixtures)
        {
            if (!seen.Contains(collider))
            {
                fixture.Body.Remove(fixture);
                fixtures.Remove(collider);
            }
        }
        foreach (var (node, body) in bodies)
        {
            if (!seen.Contains(node))
            {
                world.Remove(body);
                bodies.Remove(node);
            }
        }
    }

    private static void Push(RigidBody from, Body body)
    {
        body.BodyType = from.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        if (body.FixedRotation != from.KeepsUpright)
        {
            body.FixedRotation = from.KeepsUpright;
        }
        // This comes after the type and fixed rotation are set, since changing those makes the
        // library work out the mass again from the shapes. Going from mass 4 to 8 doubles the
        // inertia.
        if (!from.IsKinematic && body.Mass != from.Mass)
        {
            // The inertia follows the mass, or a heavy body would spin like a light one.
            var inertia = body.Inertia * from.Mass / body.Mass;
            (body.Mass, body.Inertia) = (from.Mass, inertia);
        }
        // One step's worth of gravity is added to the velocity. Pull reads the velocity back, so
        // the fall builds up from step to step.
        var fall = from.IsKinematic ? Vec2.Zero : Physics.Gravity * (from.GravityScale * Time.PhysicsStepSeconds);
        body.LinearVelocity = ToAether(from.Velocity + fall);
        body.AngularVelocity = float.DegreesToRadians(from.AngularVelocity);
        body.LinearDamping = from.Damping;
        // Bullets are also swept against other moving bodies, so fast ones do not pass through
        // each other.
        body.IsBullet = true;
    }

    private static void Pull(RigidBody to, Body body)
    {
        to.Node.Position = FromAether(body.Position);
        // Only the difference is added to the local angle, which leaves the parents' rotation out:
        // with a parent at 30, a local angle of 10 and a body at 45, it becomes 15.
        to.Node.Angle += float.RadiansToDegrees(body.Rotation) - to.Node.WorldAngle;
        to.Velocity = FromAether(body.LinearVelocity);
        to.AngularVelocity = float.RadiansToDegrees(body.AngularVelocity);
    }

    private static Shape ShapeOf(Outline outline)
    {
        const float Density = 1;
        var vertices = new Vertices(outline.Points.ToArray().Select(ToAether));
        // A single point with a radius is a circle, a closed outline a filled polygon, and an open
        // one a chain of edges. The density only gives a first mass, which Push replaces for
        // dynamic bodies.
        return vertices.Count == 1 ? new CircleShape(outline.Radius, Density) { Position = vertices[0] }
            : outline.IsClosed ? new PolygonShape(vertices, Density)
            : new ChainShape(vertices);
    }

    private static AetherVector ToAether(Vec2 point) => new(point.X, point.Y);
    private static Vec2 FromAether(AetherVector point) => new(point.X, point.Y);
}
