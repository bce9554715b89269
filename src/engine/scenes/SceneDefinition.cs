using System.Reflection;

namespace Zubi.Engine;

/// <summary>The description of a scene. One definition builds every copy, so it keeps no state.</summary>
public abstract class SceneDefinition
{
    public abstract string Name { get; }

    /// <summary>Makes the scene's nodes. No script is called before this returns.</summary>
    public abstract void Build();
}

/// <summary>The scenes that a run can load.</summary>
public sealed class SceneCatalogue(IEnumerable<SceneDefinition> definitions)
{
    private readonly Dictionary<string, SceneDefinition> byName = definitions.ToDictionary(definition => definition.Name);

    public IReadOnlyCollection<SceneDefinition> All => byName.Values;

    /// <summary>Finds every definition in an assembly, so that adding a scene edits no list.</summary>
    public static SceneCatalogue Discover(Assembly assembly) => new(
        assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(SceneDefinition)) && !type.IsAbstract)
            .Select(Activator.CreateInstance)
            .OfType<SceneDefinition>());

    public SceneDefinition? Find(string name) => byName.GetValueOrDefault(name);
}
