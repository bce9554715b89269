namespace Zubi.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The finger is gone without having been lifted: focus was lost, or the scene changed.</summary>
    Cancelled,
}

public enum FingerKind
{
    /// <summary>The left mouse button or a real finger.</summary>
    Pointer,

    /// <summary>A finger left on the screen by a right click.</summary>
    Pin,

    /// <summary>One of the two fingers that the wheel moves.</summary>
    Pinch,
}

/// <summary>A finger in this tick. Position and delta are in screen pixels. No touch begins and ends in one tick.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vec2 Position, Vec2 Delta, FingerKind Kind)
{
    public Vec2 WorldPosition => Camera.ScreenToWorld(Position);

    /// <summary>Ended or cancelled: this is its last tick.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>The life of one touch.</summary>
internal sealed class Finger(long id, FingerKind kind, Vec2 start)
{
    public long Id => id;
    public FingerKind Kind => kind;
    public Vec2 Start { get; } = start;
    public Vec2 Position { get; set; } = start;
    public Vec2 Delta { get; set; }
    public TouchPhase Phase { get; set; }

    /// <summary>It began on a button or panel, so that the scene beneath knows nothing of it.</summary>
    public bool IsSwallowed { get; set; }

    public PointerArea? Over { get; set; }
    public PointerArea? Pressing { get; set; }
    public PointerArea? Dragging { get; set; }
    public Node? PressedNode { get; set; }

    public Touch Touch => new(Id, Phase, Position, Delta, Kind);
}
