namespace Zubi.Engine;

/// <summary>An object in a scene: a name, a place in the hierarchy, a transform with a box, and scripts.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Script> scripts = [];
    private Scene rootScene;

    /// <summary>Without a parent, the node joins the scene being built, or else the active one.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        rootScene = Runtime.Current.Loader.SceneForNewNodes;
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
        IsFrozenInHierarchy = parent?.IsFrozenInHierarchy ?? false;
        Siblings.Add(this);
        Graph.Register(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>Point and ray queries can be held to one layer.</summary>
    public string Layer { get; set; } = "";

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Script> Scripts => scripts;
    public Scene Scene => Parent?.Scene ?? rootScene;

    /// <summary>An inactive node and all below it are hidden and idle.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Propagate();
            }
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>A frozen node and all below it stay visible, but their steps, sequences, calls and tweens stand still.</summary>
    public bool Frozen
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Propagate();
            }
        }
    }

    public bool IsFrozenInHierarchy { get; private set; }

    /// <summary>The place among its siblings. Later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    internal bool IsDoomed { get; private set; }
    internal bool IsDying => IsDoomed || (Parent?.IsDying ?? false);
    internal bool IsDestroyed { get; private set; }

    private static SceneGraph Graph => Runtime.Current.Graph;
    private List<Node> Siblings => Parent?.children ?? Graph.Roots;

    public T Add<T>(T script) where T : Script
    {
        scripts.Add(script);
        Graph.Register(script);
        script.Attach(this);
        script.Refresh();
        return script;
    }

    /// <summary>The first script of a type on this node, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var script in scripts)
        {
            if (script is T match && !script.IsDoomed)
            {
                return match;
            }
        }
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Looks on this node, then on its ancestors.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The scripts of a type on this node and all below it, hidden ones included.</summary>
    public IEnumerable<T> FindAllBelow<T>() where T : class =>
        scripts.OfType<T>().Concat(children.SelectMany(child => child.FindAllBelow<T>()));

    public Node? FindChild(string name) => children.Find(child => child.Name == name && !child.IsDoomed);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves the node to the end of another's children. It keeps its place, angle and size in the world.</summary>
    public void SetParent(Node? parent)
    {
        if (parent?.IsWithin(this) ?? false)
        {
            throw new InvalidOperationException($"{Name} cannot be put below itself.");
        }
        var (position, angle, scale) = (Position, WorldAngle, WorldScale);
        rootScene = Scene;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        KeepWorldPose(position, angle, scale);
        Propagate();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void MoveToScene(Scene scene)
    {
        SetParent(null);
        rootScene = scene;
    }

    /// <summary>Takes the node out of its scene, so that it lives until the run ends.</summary>
    public void KeepAcrossScenes() => MoveToScene(Runtime.Current.Loader.Permanent);

    /// <summary>Destroys the node and its children at the end of the tick. Harmless twice.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            IsDoomed = true;
            Graph.Doom(this);
        }
    }

    public void Destroy(float afterSeconds) => Add(new Fuse()).Delay(afterSeconds, Destroy);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override string ToString() => Name;

    internal void Forget(Script script) => scripts.Remove(script);

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }
        IsDoomed = IsDestroyed = true;
        for (var i = 0; i < scripts.Count; i++)
        {
            scripts[i].End();
        }
        foreach (var child in children.ToArray())
        {
            child.End();
        }
        IsActiveInHierarchy = false;
        Siblings.Remove(this);
    }

    private void Propagate()
    {
        // All flags first, so that every callback sees the whole change.
        var changed = new List<Script>();
        UpdateFlags(changed);
        foreach (var script in changed)
        {
            if (!script.Node.IsActiveInHierarchy)
            {
                script.StopSequences();
            }
            script.Refresh();
        }
    }

    private void UpdateFlags(List<Script> changed)
    {
        var active = Active && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? true);
        var frozen = Frozen || (Parent?.IsFrozenInHierarchy ?? false);
        if (active == IsActiveInHierarchy && frozen == IsFrozenInHierarchy)
        {
            return;
        }
        (IsActiveInHierarchy, IsFrozenInHierarchy) = (active, frozen);
        changed.AddRange(scripts);
        foreach (var child in children)
        {
            child.UpdateFlags(changed);
        }
    }

    private sealed class Fuse : Script;
}
