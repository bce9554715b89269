/*
 * Queues scene loads and unloads and carries them out in batches. Load and Unload only add to the
 * pending list; CompleteOperations later builds or removes each scene in request order, runs first
 * frames, then the operations' continuations. Scenes lists a scene from its request until its
 * removal, so IsLoaded tells whether it is in use.
 */
namespace Zubi.Engine;

/// <summary>The scenes of a run, oldest first, those in transit included.</summary>
internal sealed class SceneLoader
{
    private readonly List<(SceneOperation Operation, SceneDefinition? ToBuild)> pending = [];
    private Scene? building;

    public List<Scene> Scenes { get; } = [];

    /// <summary>Holds the nodes that outlive scenes. It is not counted among them.</summary>
    public Scene Permanent { get; } = new("Permanent") { IsLoaded = true };

    public Scene Active
    {
        // A chosen scene counts only while loaded; otherwise the oldest loaded one stands in, then
        // Permanent.
        get => field is { IsLoaded: true } ? field : Scenes.Find(static scene => scene.IsLoaded) ?? Permanent;
        set;
    }

    public Scene SceneForNewNodes => building ?? Active;

    private static SceneGraph Graph => Runtime.Current.Graph;

    public SceneOperation Load(SceneDefinition definition)
    {
        var operation = new SceneOperation(new Scene(definition.Name));
        Scenes.Add(operation.Scene);
        pending.Add((operation, definition));
        return operation;
    }

    public SceneOperation Unload(Scene scene)
    {
        // A repeated request gets the first operation back, so a scene is queued for removal once.
        if (scene.Unloading is null)
        {
            scene.Unloading = new SceneOperation(scene);
            pending.Add((scene.Unloading, null));
        }
        return scene.Unloading;
    }

    public void CompleteOperations()
    {
        if (pending.Count == 0)
        {
            return;
        }
        // Requests made by builds or destruction callbacks land in the emptied list and wait for
        // the next call.
        var due = pending.ToArray();
        pending.Clear();
        foreach (var (operation, definition) in due)
        {
            if (definition is null)
            {
                Remove(operation.Scene);
            }
            else
            {
                Runtime.Guard(() => Build(operation.Scene, definition));
            }
            operation.MarkDone();
        }
        Runtime.Current.Controls.ResetForNewScene();
        Graph.RunFirstFrames();
        foreach (var (operation, _) in due)
        {
            operation.Continue();
        }
    }

    public void UnloadEverything()
    {
        pending.Clear();
        while (Scenes.Count > 0)
        {
            Remove(Scenes[^1]);
        }
        Remove(Permanent);
    }

    private void Build(Scene scene, SceneDefinition definition) => Graph.BuildWhole(() =>
    {
        scene.IsLoaded = true;
        building = scene;
        try
        {
            definition.Build();
        }
        finally
        {
            // Cleared before BuildWhole releases the held-back callbacks, so SceneForNewNodes
            // gives Active again when OnCreate runs.
            building = null;
        }
    });

    private void Remove(Scene scene)
    {
        // Whatever the destruction callbacks make in the scene goes with it.
        while (Graph.Roots.FindAll(root => root.Scene == scene) is { Count: > 0 } roots)
        {
            roots.ForEach(root => root.Destroy());
            // Destruction is finished here because Destroy alone may leave the roots listed, and
            // the loop ends only when none remain.
            Graph.FinishDestruction();
        }
        scene.IsLoaded = false;
        Scenes.Remove(scene);
    }
}
