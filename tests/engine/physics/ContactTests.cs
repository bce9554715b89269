/*
 * Puts colliders and bodies into a test world, runs it and compares the contacts logged by Probe
 * scripts, or asks Physics what lies at a point or along a line. Trigger builds a unit box with a
 * Probe on the shared log. Contacts reduces that log to its contact lines, in the order they were
 * raised, and empties it, so each check sees only what is new.
 */
namespace Zubi.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> log = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void TriggersAtRestFireOnBothSidesOnEveryStep()
    {
        var (a, b) = (Trigger("a", (0, 0)), Trigger("b", (0.5f, 0)));

        world.Wait(2);
        Assert.Equal("a enter b, b enter a", Contacts());
        // Two seconds bring 100 stays, which is 50 physics steps a second, although neither box
        // moves.
        Assert.Equal((100, 100), (a.Stays, b.Stays));

        b.Node.Position = (3, 0);
        // One tick can pass without a physics step, but two ticks last 1/30 s, longer than a
        // step's 1/50 s.
        world.Tick(2);
        b.Node.Position = (0, 0);
        world.Tick(2);
        Assert.Equal("a exit b, b exit a, a enter b, b enter a", Contacts());
    }

    [Theory]
    [InlineData("hide", "a exit b")]
    [InlineData("destroy", "a exit b")]
    [InlineData("unload", "")]
    public void LosingTheOtherSide(string way, string expected)
    {
        Trigger("a", (0, 0));
        var scene = Scenes.Load(new TestScene("level", () => Trigger("b", (0, 0)))).Scene;
        world.Tick(3);
        log.Clear();
        var other = Assert.Single(Scenes.FindAll("b"));

        // Hiding or destroying b gives a its exit, while unloading b's scene is silent. In no case
        // does b report an exit of its own.
        Action leave = way switch { "hide" => () => other.Active = false, "destroy" => other.Destroy, _ => () => Scenes.Unload(scene) };
        leave();
        world.Tick(4);

        Assert.Equal(expected, Contacts());
    }

    [Fact]
    public void WhatACallbackDestroysIsCaughtByNobodyElse()
    {
        var caught = 0;
        new Node("prey") { Size = (4, 1) }.Add(new BoxCollider());
        foreach (var x in new[] { -1, 1 })
        {
            // The hunters cover x from -1.5 to -0.5 and from 0.5 to 1.5, apart from each other but
            // both on the prey, which spans -2 to 2. Both would enter in the same step, so the
            // first catch has to cancel the second.
            new Node("hunter") { Position = (x, 0), Size = Vec2.One }.With(new BoxCollider(), new Probe("hunter", log) { Entered = Catch });
        }

        world.Tick(5);

        Assert.Equal(1, caught);

        void Catch(Collider other)
        {
            caught++;
            other.Node.Destroy();
        }
    }

    [Fact]
    public void QueriesHeedShapeOrderAndLayer()
    {
        var disc = new Node("disc") { Size = (2, 2), Order = 1 }.Add(new CircleCollider());
        var plank = new Node("plank") { Size = (6, 0.2f), Angle = 45, Layer = "wood" }.Add(new BoxCollider());
        var hook = new Node("hook") { Position = (5, 0) }
            .Add(new PolygonCollider { Points = [(0, 0), (3, 0), (3, 1), (1, 1), (1, 3), (0, 3)] });

        // Disc and plank both cover the origin; the disc wins by its higher order unless the layer
        // is named.
        Assert.Same(disc, Physics.At((0, 0)));
        Assert.Same(plank, Physics.At((0, 0), "wood"));
        // (0.9, 0.9) is 1.27 from the centre, outside the disc's radius of 1 but on the plank's 45
        // degree axis. Its mirror image below lies in the disc's bounding square, yet hits
        // nothing.
        Assert.Same(plank, Physics.At((0.9f, 0.9f)));
        Assert.Same(hook, Physics.At((5.5f, 2.5f)));
        Assert.Null(Physics.At((0.9f, -0.9f)));
        // Relative to the hook this is (1.5, 1.5), inside the notch of the L, so a concave outline
        // is not filled in.
        Assert.Null(Physics.At((6.5f, 1.5f)));
        // Hits come in order from the starting point: the hook's edge at x = 8, then the disc at
        // about 0.87. The line stops at 0.8, short of the plank.
        Assert.Equal([hook, disc], Physics.Along((9, 0.5f), (0.8f, 0.5f)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABodyFallsThroughATriggerRestsOnTheFloorAndFallsOnWithoutIt(bool isRound)
    {
        var floor = new Node("floor") { Position = (0, -3), Size = (6, 1) }.With(new BoxCollider { IsTrigger = false });
        new Node("gate") { Size = (6, 0.2f) }.Add(new BoxCollider());
        Collider shape = isRound ? new CircleCollider { IsTrigger = false } : new BoxCollider { IsTrigger = false };
        var body = new Node("body") { Position = (0, 3), Size = Vec2.One }.With(shape, new RigidBody { Mass = 5 }, new Probe("body", log));

        world.Wait(3);
        Assert.Equal("body enter gate, body exit gate, body hit floor", Contacts());
        // The floor's top is at -3 + 0.5 = -2.5, and half the body's height puts its centre at -2.
        Assert.Equal(-2, body.Position.Y, 0.03f);

        floor.Destroy();
        world.Wait(1);
        Assert.Equal("body part floor", Contacts());
        Assert.True(body.Position.Y < -6);
    }

    [Fact]
    public void AFastBallBouncesOffAThinWallWithItsSpeed()
    {
        new Node("wall").Add(new EdgeCollider { IsTrigger = false, Points = [(2, -5), (2, 5)], Friction = 0 });
        // At 40 units a second and 50 steps a second the ball moves 0.8 a step, four times its own
        // width, so checking for overlap only at the end of each step could miss the wall.
        var ball = new Node("ball") { Size = (0.2f, 0.2f) }
            .With(new CircleCollider { IsTrigger = false, Bounciness = 1 }, new Probe("ball", log))
            .Add(new RigidBody { GravityScale = 0, Velocity = (40, 0) });

        world.Wait(0.5f);

        Assert.Equal(-40, ball.Velocity.X, 0.5f);
        Assert.Equal("ball hit wall, ball part wall", Contacts());
    }

    [Fact]
    public void ABodyCanBeTeleportedAndPushedAndRollsDownASlope()
    {
        new Node("slope").Add(new EdgeCollider { IsTrigger = false, Points = [(-3, 1), (0, 0), (30, -10)] });
        var ball = new Node("ball") { Position = (50, 0), Size = Vec2.One }
            .With(new CircleCollider { IsTrigger = false })
            .Add(new RigidBody { Mass = 2, GravityScale = 0 });
        ball.AddImpulse((4, 0));
        world.Wait(1);
        // An impulse of 4 on a mass of 2 gives 2 units a second, so one second leads from 50 to
        // 52.
        Assert.Equal(52, ball.Node.Position.X, 0.01f);

        (ball.Node.Position, ball.Velocity, ball.GravityScale) = ((-2, 1.5f), Vec2.Zero, 1);
        world.Wait(3);

        Assert.InRange(ball.Node.Position.X, 4, 12);
        Assert.True(ball.Node.Angle < -360, "It rolls clockwise, and its angle is not wrapped.");
    }

    private Probe Trigger(string name, Vec2 at) =>
        new Node(name) { Position = at, Size = Vec2.One }.With(new BoxCollider()).Add(new Probe(name, log));

    private string Contacts()
    {
        // Lines such as "a create" have two words and are dropped; "a enter b" has three and
        // stays.
        log.RemoveAll(line => line.Split(' ').Length < 3);
        return log.Take();
    }
}
