namespace Zubi.Engine;

/// <summary>
/// A behaviour on a <see cref="Engine.Node"/>. Its callbacks come in this order:
/// <list type="number">
/// <item><see cref="OnCreate"/> and <see cref="OnEnable"/>, at once when it is added or its node first becomes active
/// (but only after the whole scene or template has been built);</item>
/// <item><see cref="OnFirstFrame"/>, before its first step and its first draw;</item>
/// <item>in each tick: <see cref="OnPhysicsStep"/> and contacts (five ticks in six), presses, <see cref="OnStep"/>,
/// sequences, delayed calls, tweens, <see cref="OnLateStep"/>;</item>
/// <item><see cref="OnDisable"/> and <see cref="OnDestroy"/>, at the end of the tick in which it was destroyed.</item>
/// </list>
/// Scripts step in creation order. An exception ends only its callback.
/// </summary>
public abstract partial class Script
{
    private Node? node;
    private bool isCreated;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");

    /// <summary>A disabled script gets no callbacks and draws nothing. Its sequences and delayed calls go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }
    internal bool IsDoomed { get; private set; }
    internal bool IsDestroyed { get; private set; }

    private static Scheduler Scheduler => Runtime.Current.Scheduler;

    /// <summary>Removes this script, but not its node, at the end of the tick.</summary>
    public void Remove()
    {
        if (!IsDoomed)
        {
            IsDoomed = true;
            Runtime.Current.Graph.Doom(this);
        }
    }

    /// <summary>Starts a step sequence. It runs at once up to its first wait, and dies when the node is hidden or destroyed.</summary>
    public Sequence Run(IEnumerable<Wait> steps) => Scheduler.Start(this, steps);

    public void StopSequences() => Scheduler.StopSequences(this);

    /// <summary>Calls a method later, never at once. Calls stack, and survive the hiding of the node.</summary>
    public void Delay(float seconds, Action method) => Scheduler.Schedule(this, method, seconds, null);

    public void Repeat(float firstAfter, float every, Action method) => Scheduler.Schedule(this, method, firstAfter, every);

    /// <summary>Cancels the delayed and repeating calls of one method, or of all.</summary>
    public void CancelCalls(Action? method = null) => Scheduler.Cancel(this, method);

    public bool IsCallPending(Action method) => Scheduler.IsScheduled(this, method);

    internal void Attach(Node owner)
    {
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is on a node already.");
        OnAttach();
    }

    /// <summary>Makes the creation, enable and disable callbacks that the script's state calls for.</summary>
    internal void Refresh()
    {
        if (node is null || IsDestroyed || Runtime.Current.Graph.Defers(this))
        {
            return;
        }
        if (!isCreated && node.IsActiveInHierarchy)
        {
            isCreated = true;
            Call(Callback.Create);
        }
        SetRunning(Enabled && node.IsActiveInHierarchy);
    }

    internal void EnsureStarted()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Call(Callback.FirstFrame);
        }
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }
        IsDoomed = IsDestroyed = true;
        SetRunning(false);
        if (isCreated)
        {
            Call(Callback.Destroy);
        }
        StopSequences();
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
        {
            return;
        }
        IsRunning = running;
        if (running && !HasStarted)
        {
            Runtime.Current.Graph.AwaitFirstFrame(this);
        }
        Call(running ? Callback.Enable : Callback.Disable);
    }
}
