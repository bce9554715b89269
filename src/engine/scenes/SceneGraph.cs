namespace Zubi.Engine;

/// <summary>All nodes and scripts of a run, in creation order, with the callbacks and destructions that are still due.</summary>
internal sealed class SceneGraph
{
    private readonly List<Script> awaitingFirstFrame = [];
    private readonly Queue<Node> doomedNodes = new();
    private readonly Queue<Script> doomedScripts = new();
    private List<Script>? deferred;

    /// <summary>
    /// For each kind of step, the scripts that have one, in creation order. Most have none, and a tick that passed over
    /// all of them for each kind would cost more than the steps themselves.
    /// </summary>
    private readonly List<Script>[] steppers = [[], [], []];

    public List<Node> Roots { get; } = [];
    public List<Node> Nodes { get; } = [];
    public List<Script> Scripts { get; } = [];
    public long ScriptsEverAdded { get; private set; }

    /// <summary>Sprites soon shown, whose bitmaps the next frame starts making on other cores.</summary>
    public Queue<Sprite> Foreseen { get; } = new();

    public void Register(Script script)
    {
        Scripts.Add(script);
        ScriptsEverAdded++;
        for (var kind = Callback.PhysicsStep; kind <= Callback.LateStep; kind++)
        {
            if (script.Has(kind))
            {
                steppers[kind - Callback.PhysicsStep].Add(script);
            }
        }
    }

    public void Register(Node node) => Nodes.Add(node);
    public void AwaitFirstFrame(Script script) => awaitingFirstFrame.Add(script);
    public void Doom(Node node) => doomedNodes.Enqueue(node);
    public void Doom(Script script) => doomedScripts.Enqueue(script);

    /// <summary>Runs <paramref name="build"/> with all callbacks held back until it is done.</summary>
    public void BuildWhole(Action build)
    {
        if (deferred is not null)
        {
            build();
            return;
        }
        var held = deferred = [];
        try
        {
            build();
        }
        finally
        {
            deferred = null;
        }
        held.ForEach(script => script.Refresh());
    }

    public bool Defers(Script script)
    {
        deferred?.Add(script);
        return deferred is not null;
    }

    public void RunFirstFrames()
    {
        for (var i = 0; i < awaitingFirstFrame.Count; i++)
        {
            awaitingFirstFrame[i].EnsureStarted();
        }
        awaitingFirstFrame.Clear();
    }

    public void Run(Callback callback)
    {
        RunFirstFrames();
        var scripts = callback is >= Callback.PhysicsStep and <= Callback.LateStep ? steppers[callback - Callback.PhysicsStep] : Scripts;
        var count = scripts.Count;
        for (var i = 0; i < count; i++)
        {
            var script = scripts[i];
            if (script.IsRunning && script.HasStarted && !script.Node.IsFrozenInHierarchy && script.Has(callback))
            {
                script.Call(callback);
            }
        }
    }

    public void FinishDestruction()
    {
        if (doomedNodes.Count + doomedScripts.Count == 0)
        {
            return;
        }
        while (doomedNodes.Count + doomedScripts.Count > 0)
        {
            if (doomedScripts.TryDequeue(out var script))
            {
                script.End();
                script.Node.Forget(script);
            }
            else
            {
                doomedNodes.Dequeue().End();
            }
        }
        Nodes.RemoveAll(static node => node.IsDestroyed);
        Scripts.RemoveAll(static script => script.IsDestroyed);
        foreach (var kind in steppers)
        {
            kind.RemoveAll(static script => script.IsDestroyed);
        }
    }
}
