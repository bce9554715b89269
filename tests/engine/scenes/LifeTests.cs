/*
 * Checks the order in which a tick calls scripts, and when showing, destroying and reparenting
 * nodes take effect. Probe scripts write their callbacks to a shared log under their own letter,
 * and log.Take() joins and empties it, so one string checks both which callbacks ran and in what
 * order.
 */
namespace Zubi.Tests;

public sealed class LifeTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> log = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void ATickRunsItsPhasesInOrderAndScriptsInCreationOrder()
    {
        world.Tick();
        var (older, newer) = (new Node("older") { Size = Vec2.One }, new Node("newer"));
        // Script a is added first, though to the newer node, and it runs first throughout: the
        // order is that of the scripts, not of their nodes.
        var a = newer.Add(new Probe("a", log) { LogsSteps = true });
        older.With(new Probe("b", log) { LogsSteps = true }, new BoxCollider());
        Assert.Equal("a create, a enable, b create, b enable", log.Take());

        // The tween lasts no time, so it destroys newer in the middle of the tick; a still gets
        // its late callback before it is disabled and destroyed.
        older.TweenAlpha(0, 0).Then(() => log.Add("tween")).Then(newer.Destroy);
        a.Delay(0, () => log.Add("call"));
        a.Run(Steps());
        world.Press(Screen.Centre);

        Assert.Equal(
            "a first, b first, a physics, b physics, b press, a step, b step, sequence, call, tween, a late, b late, a disable, a destroy",
            log.Take());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            log.Add("sequence");
        }
    }

    [Fact]
    public void AHiddenScriptIsCreatedWhenFirstShownAndStartsOnce()
    {
        var parent = new Node("parent").Hidden();
        parent.Child("child").Add(new Probe("a", log));
        world.Tick();
        Assert.Empty(log);
        Assert.Null(Scenes.Find("child"));

        foreach (var active in new[] { true, false, true })
        {
            parent.Active = active;
            world.Tick();
        }

        // Only the first showing brings create and first; the second brings just enable.
        Assert.Equal("a create, a enable, a first, a disable, a enable", log.Take());
    }

    [Fact]
    public void DestructionWaitsForTheTicksEndButHidesFromSearchesAtOnce()
    {
        var parent = new Node("parent");
        var probe = parent.Child("child").Tagged("tag").Add(new Probe("a", log));
        world.Tick();
        log.Clear();

        parent.Destroy();
        // A repeated Destroy must not bring a second round of callbacks.
        parent.Destroy();

        Assert.Empty(log);
        Assert.False(probe.IsAlive());
        Assert.All(new object?[] { Scenes.Find("child"), Scenes.FindWithTag("tag"), Scenes.FindScript<Probe>() }, Assert.Null);
        world.Tick(2);
        Assert.Equal("a disable, a destroy", log.Take());
    }

    [Fact]
    public void AnExceptionEndsOnlyItsCallbackButFailsThePlayer()
    {
        new Node("faulty").Add(new Hooks { Step = () => throw new InvalidOperationException("broken") });
        new Node("sound").Add(new Probe("a", log) { LogsSteps = true });

        Assert.Contains("broken", Assert.Throws<DevTools.PlayException>(() => world.Tick()).Message);
        // The late phase comes after the failing step, so the tick ran on before the exception
        // surfaced.
        Assert.Contains("a late", log);
    }

    [Fact]
    public void ReparentingKeepsThePoseInTheWorld()
    {
        var parent = new Node("parent") { Position = (2, 1), Angle = 90, Scale = (2, 2) };
        var node = new Node("node") { Position = (-1, 3), Angle = 400 };

        node.SetParent(parent);

        // Position, scale and angle read in the world are unchanged under a parent that is turned
        // and doubled, and 400 degrees is not wrapped to 40.
        Assert.True(node.Position == (-1, 3) && node.WorldScale == Vec2.One);
        Assert.Equal(400, node.WorldAngle);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(node));
    }
}
