namespace Zubi.Engine;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>
/// Makes its node's box answer the pointer, on a canvas or in the world. Only the topmost area under a finger hears of it,
/// in this order: enter, press, release, click or drop, drag end, exit. A bare area makes a panel opaque to the pointer.
/// </summary>
public class PointerArea : Script
{
    private static readonly RunScoped<List<PointerArea>> Running = new(() => []);

    private int presses;
    private bool wasPressHeard;

    public event Action? Entered;
    public event Action? Exited;
    public event Action<Touch>? Pressed;
    public event Action? Released;
    public event Action? Clicked;
    public event Action<Touch>? DragStarted;
    public event Action<Touch>? Dragged;
    public event Action<Touch>? DragEnded;

    /// <summary>It was clicked while not <see cref="Interactable"/>.</summary>
    public event Action? Refused;

    /// <summary>Another area was dragged here and let go.</summary>
    public event Action<PointerArea>? Dropped;

    public event Action<float>? WheelTurned;

    /// <summary>While false, the area raises nothing but <see cref="Refused"/>, and still covers what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Keeps a press that begins here from <see cref="Input.Touches"/> and from colliders.</summary>
    public bool Swallows { get; set; } = true;

    /// <summary>The drags that it takes, its own and those that begin on areas below it in the hierarchy.</summary>
    public Axes DragAxes { get; set; }

    public bool IsPressed => presses > 0 && IsUsable;

    /// <summary>Under the mouse cursor. Hovering is no touch and raises nothing.</summary>
    public bool IsHovered { get; internal set; }

    public bool IsUsable => Interactable && IsRunning && this.IsAlive() && Node.FindAbove<PointerGroup>() is not { Interactable: false };

    internal bool WantsWheel => WheelTurned is not null;

    /// <summary>A list that follows a drag is not pressed as such.</summary>
    internal bool ListensToPresses =>
        Clicked is not null || Pressed is not null || (this is not ScrollView && (DragStarted is not null || Dragged is not null));

    /// <summary>The areas that are running, whether or not they are usable.</summary>
    internal static IReadOnlyList<PointerArea> Listening => Running.Value;

    /// <summary>The topmost area at a screen point.</summary>
    public static PointerArea? At(Vec2 screen, PointerArea? except = null)
    {
        PointerArea? top = null;
        foreach (var area in Running.Value)
        {
            if (area != except && area.Covers(screen) && (top is null || DrawOrder.IsAbove(area.Node, top.Node)))
            {
                top = area;
            }
        }
        return top;
    }

    /// <summary>Does what a click on the area does.</summary>
    public void Click() => Runtime.Guard(IsUsable ? Clicked : Interactable ? null : Refused);

    internal void RaiseEnter() => Raise(Entered);
    internal void RaiseExit() => Raise(Exited);
    internal void RaiseDragStart(Touch touch) => Raise(DragStarted, touch);
    internal void RaiseDrag(Touch touch) => Raise(Dragged, touch);
    internal void RaiseDrop(PointerArea dragged) => Raise(Dropped, dragged);
    internal void RaiseWheel(float notches) => Raise(WheelTurned, notches);

    internal void RaisePress(Touch touch)
    {
        presses++;
        wasPressHeard |= IsUsable;
        Raise(Pressed, touch);
    }

    // The end of a press or drag is heard even by an area that was switched off meanwhile, so that nothing stays held.
    internal void RaiseRelease()
    {
        presses--;
        var listeners = wasPressHeard && this.IsAlive() ? Released : null;
        wasPressHeard &= presses > 0;
        Runtime.Guard(listeners);
    }

    internal void RaiseDragEnd(Touch touch) => Runtime.Guard(this.IsAlive() ? DragEnded : null, touch);

    protected override void OnEnable() => Running.Value.Add(this);
    protected override void OnDisable() => Running.Value.Remove(this);

    private bool Covers(Vec2 screen) =>
        Node.ContainsScreenPoint(screen) && !Mask.Hides(Node, screen) && Node.FindAbove<PointerGroup>() is not { TakesPointer: false };

    private void Raise(Action? listeners) => Runtime.Guard(IsUsable ? listeners : null);
    private void Raise<T>(Action<T>? listeners, T argument) => Runtime.Guard(IsUsable ? listeners : null, argument);
}

/// <summary>Switches all pointer areas on and below its node together. The nearest group decides.</summary>
public sealed class PointerGroup : Script
{
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through them.</summary>
    public bool TakesPointer { get; set; } = true;
}
