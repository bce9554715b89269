/*
 * Loads and unloads scenes in a test world and checks when they are built, counted, made active
 * and taken down. Load and Unload are requests that the next tick completes, so the tests look at
 * the state both before and after ticking.
 */
namespace Zubi.Tests;

public sealed class SceneTests
{
    private readonly List<string> log = [];

    [Fact]
    public void ASceneIsBuiltWholeBeforeAnyCallback()
    {
        using var world = new TestWorld();
        var load = Scenes.Load(new TestScene("level", () =>
        {
            // The node "late" is made after this one, yet is found, because callbacks wait until
            // the scene's whole builder has run.
            new Node("early").Add(new Probe("a", log) { Created = () => log.Add($"finds {Scenes.Find("late")}") });
            new Node("late").Add(new Probe("b", log));
        }));
        Assert.Equal((1, false), (Scenes.Count, load.IsDone));

        world.Tick();

        Assert.Equal("a create, finds late, a enable, b create, b enable, a first, b first", log.Take());
    }

    [Fact]
    public void OfTwoCopiesTheNewerSeesThreeScenesAndUnloadingByNameRemovesTheOlder()
    {
        var level = new TestScene("level", () => new Node("manager")
            .Add(new Probe("a", []) { Started = () => log.Add($"sees {Scenes.Count}") }));
        using var world = new TestWorld(scenes: [new TestScene("main"), level]);
        var main = Scenes.Load("main").Scene;
        // With the level active, spawned belongs to it and goes when it is unloaded;
        // KeepAcrossScenes spares kept.
        Scenes.Active = Scenes.Load("level").Scene;
        world.Tick();
        var (spawned, kept) = (new Node("spawned"), new Node("kept"));
        kept.KeepAcrossScenes();

        var newer = Scenes.Load("level").Scene;
        world.Tick();
        Scenes.Unload("level");
        // The older copy still counts until the next tick.
        Assert.Equal(3, Scenes.Count);
        world.Tick();

        Assert.Equal("sees 2, sees 3", log.Take());
        Assert.Equal([main, newer], Scenes.All);
        // The active scene was the one unloaded, and main takes over rather than the newer copy.
        Assert.Same(main, Scenes.Active);
        Assert.Same(newer, Assert.Single(Scenes.FindAll("manager")).Scene);
        Assert.Equal((false, true), (spawned.IsAlive(), kept.IsAlive()));
    }

    [Fact]
    public void EndingTheRunUnloadsTheLevelBeforeTheSceneBeneathIt()
    {
        using (var world = new TestWorld())
        {
            Scenes.Load(new TestScene("main", () => new Node("main").Add(new Probe("main", log))));
            Scenes.Load(new TestScene("level", () => new Node("level").Add(new Probe("level", log))));
            world.Tick();
            // Leaving the block disposes the world, so only the callbacks of the ending run remain
            // in the log.
            log.Clear();
        }

        Assert.Equal("level disable, level destroy, main disable, main destroy", log.Take());
    }
}
