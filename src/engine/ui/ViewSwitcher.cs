namespace Zubi.Engine;

/// <summary>Shows one of several views, switched by named events. The first view added is home.</summary>
public sealed class ViewSwitcher : Script
{
    private readonly Dictionary<string, (Node View, string? BackTo)> views = [];

    public event Action<string>? Switched;

    /// <summary>The event that brought up the view now shown.</summary>
    public string? Current { get; private set; }

    public bool IsBackLocked { get; set; }

    /// <param name="backTo">The event that <see cref="Back"/> sends from this view.</param>
    public void Add(string eventName, Node view, string? backTo = null)
    {
        views.Add(eventName, (view, backTo));
        Current ??= eventName;
        view.Active = Current == eventName;
    }

    /// <summary>An event that names no view is ignored.</summary>
    public void Send(string eventName)
    {
        if (Current is null || eventName == Current || !views.TryGetValue(eventName, out var next))
        {
            return;
        }
        views[Current].View.Active = false;
        Current = eventName;
        next.View.Active = true;
        Switched?.Invoke(eventName);
    }

    public void Back()
    {
        if (!IsBackLocked && Current is not null && views[Current].BackTo is { } previous)
        {
            Send(previous);
        }
    }
}
