namespace Zubi.Engine;

/// <summary>Makes a ready-made object each time it is called; see <see cref="Scenes.Instantiate(Template, Vec2)"/>.</summary>
public delegate Node Template();

/// <summary>Loading, unloading, building and searching. Searches see only active, living objects, in creation order.</summary>
public static class Scenes
{
    /// <summary>Oldest first. Scenes on their way in or out count.</summary>
    public static IReadOnlyList<Scene> All => Loader.Scenes;

    public static int Count => Loader.Scenes.Count;

    /// <summary>The scene that new root nodes join. When it is unloaded, the oldest takes over.</summary>
    public static Scene Active
    {
        get => Loader.Active;
        set => Loader.Active = value;
    }

    private static SceneLoader Loader => Runtime.Current.Loader;
    private static SceneGraph Graph => Runtime.Current.Graph;

    public static bool Exists(string name) => Runtime.Current.Options.Scenes.Find(name) is not null;

    /// <summary>The oldest scene of that name.</summary>
    public static Scene? Named(string name) => Loader.Scenes.Find(scene => scene.Name == name);

    /// <summary>Loads a scene beside the others.</summary>
    public static SceneOperation Load(string name) =>
        Loader.Load(Runtime.Current.Options.Scenes.Find(name) ?? throw new ArgumentException($"There is no scene {name}.", nameof(name)));

    /// <summary>Loads a scene that need not be in the run's catalogue.</summary>
    public static SceneOperation Load(SceneDefinition definition) => Loader.Load(definition);

    /// <summary>Loads a scene in place of all others.</summary>
    public static SceneOperation LoadAlone(string name)
    {
        foreach (var scene in All.Reverse())
        {
            Unload(scene);
        }
        return Load(name);
    }

    /// <summary>Harmless twice.</summary>
    public static SceneOperation Unload(Scene scene) => Loader.Unload(scene);

    /// <summary>Unloads the oldest scene of that name, if there is one.</summary>
    public static SceneOperation? Unload(string name) => Named(name) is { } scene ? Unload(scene) : null;

    /// <summary>Builds something whole: its scripts are called only once all of it stands.</summary>
    public static T Build<T>(Func<T> build)
    {
        T result = default!;
        Graph.BuildWhole(() => result = build());
        return result;
    }

    /// <summary>Makes an instance in the active scene, at a world position.</summary>
    public static Node Instantiate(Template template, Vec2 at) => Build(() =>
    {
        var node = template();
        node.Position = at;
        return node;
    });

    /// <summary>Makes an instance below <paramref name="parent"/>, taking the template's units to be the parent's.</summary>
    public static Node Instantiate(Template template, Node parent, Vec2 at = default) => Build(() =>
    {
        var node = template();
        var (angle, scale) = (node.Angle, node.Scale);
        node.SetParent(parent);
        (node.LocalPosition, node.Angle, node.Scale) = (at, angle, scale);
        return node;
    });

    public static Node? Find(string name) => Graph.Nodes.Find(node => node.Name == name && IsFindable(node));
    public static List<Node> FindAll(string name) => Graph.Nodes.FindAll(node => node.Name == name && IsFindable(node));
    public static Node? FindWithTag(string tag) => Graph.Nodes.Find(node => node.Tag == tag && IsFindable(node));
    public static List<Node> FindAllWithTag(string tag) => Graph.Nodes.FindAll(node => node.Tag == tag && IsFindable(node));
    public static T? FindScript<T>() where T : class => Graph.Scripts.Find(static script => script is T && IsFindable(script)) as T;

    public static List<T> FindScripts<T>() where T : class =>
        [.. Graph.Scripts.Where(static script => script is T && IsFindable(script)).OfType<T>()];

    private static bool IsFindable(Node node) => node.IsActiveInHierarchy && node.IsAlive();
    private static bool IsFindable(Script script) => script.Node.IsActiveInHierarchy && script.IsAlive();
}
