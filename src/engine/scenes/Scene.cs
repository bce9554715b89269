namespace Zubi.Engine;

/// <summary>One loaded copy of a <see cref="SceneDefinition"/>.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while it is on its way in, and again once it is gone.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>Its unloading has been asked for.</summary>
    public bool IsLeaving => Unloading is not null;

    internal SceneOperation? Unloading { get; set; }

    public override string ToString() => Name;
}

/// <summary>A load or unload. It is done at the start of the next tick.</summary>
public sealed class SceneOperation
{
    private Action? continuations;

    internal SceneOperation(Scene scene) => Scene = scene;

    public Scene Scene { get; }
    public bool IsDone { get; private set; }

    /// <summary>Runs a step in the tick of completion, after the first frames, whatever has become of the caller.</summary>
    public SceneOperation Then(Action step)
    {
        continuations += step;
        return this;
    }

    internal void MarkDone() => IsDone = true;
    internal void Continue() => Runtime.Guard(continuations);
}
