using Zubi.DevTools;

namespace Zubi.Tests;

/// <summary>A run with nothing in it but what the test puts there.</summary>
public sealed class TestWorld(ServiceSet? services = null, int seed = 1, params SceneDefinition[] scenes)
    : Player(new RuntimeOptions { Services = services ?? new ServiceSet(), Seed = seed, Scenes = new SceneCatalogue(scenes) });

/// <summary>A scene described in place.</summary>
public sealed class TestScene(string name, Action? build = null) : SceneDefinition
{
    public override string Name => name;

    public override void Build() => build?.Invoke();
}
