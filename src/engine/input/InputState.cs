/*
 * Queues finger events as they are reported and applies them to Fingers in Advance, so that a
 * finger takes on at most one new phase in a tick. Advance runs first; PublishTouches follows once
 * new fingers have been marked as swallowed or not, and copies them into the two touch lists. The
 * other properties only hold state for the rest of the engine.
 */
using System.Numerics;

namespace Zubi.Engine;

/// <summary>Turns finger events, which come at any time, into touches, which change once a tick.</summary>
internal sealed class InputState
{
    private readonly Queue<(long Id, TouchPhase Phase, Vec2 Position, FingerKind Kind)> events = new();

    public List<Finger> Fingers { get; } = [];
    public List<Touch> SceneTouches { get; } = [];
    public List<Touch> AllTouches { get; } = [];
    public HashSet<Key> HeldKeys { get; } = [];
    public HashSet<Key> PressedKeys { get; } = [];
    public Finger? Primary { get; private set; }
    public InputField? FocusedField { get; set; }
    public Vec2 Cursor { get; set; } = new(-1, -1);
    public float Wheel { get; set; }
    public Vector3 Acceleration { get; set; } = -Vector3.UnitZ;
    public Vec2 Sway { get; set; }
    public float Brightness { get; set; } = 1;
    public bool WentToBackground { get; set; }

    public void Report(long id, TouchPhase phase, Vec2 position, FingerKind kind = FingerKind.Pointer) =>
        events.Enqueue((id, phase, position, kind));

    public void Advance()
    {
        Primary = Primary is { Touch.IsOver: false } ? Primary : null;
        Fingers.RemoveAll(static finger => finger.Touch.IsOver);
        foreach (var finger in Fingers)
        {
            (finger.Phase, finger.Delta) = (TouchPhase.Stationary, Vec2.Zero);
        }
        // An event that must wait also holds back those behind it, whichever finger they belong
        // to, so their order is kept. A Began and an Ended reported together show in two
        // successive ticks, and the finger is removed in the third.
        while (events.TryPeek(out var next) && TryApply(next.Id, next.Phase, next.Position, next.Kind))
        {
            events.Dequeue();
        }
    }

    public void PublishTouches()
    {
        SceneTouches.Clear();
        AllTouches.Clear();
        foreach (var finger in Fingers)
        {
            AllTouches.Add(finger.Touch);
            if (!finger.IsSwallowed)
            {
                SceneTouches.Add(finger.Touch);
            }
        }
    }

    /// <summary>False if the event must wait for the next tick, because scripts have yet to see the finger's present phase.</summary>
    private bool TryApply(long id, TouchPhase phase, Vec2 position, FingerKind kind)
    {
        var finger = FingerWith(id);
        if (finger is null)
        {
            if (phase == TouchPhase.Began)
            {
                // The phase is not set here: a new Finger is Began because that is the enum's
                // first value.
                Fingers.Add(finger = new Finger(id, kind, position));
                // Only a finger that begins while there is no primary becomes one; a second finger
                // is not promoted when the first lifts.
                Primary ??= kind == FingerKind.Pointer ? finger : null;
            }
            return true;
        }
        // Moves within a tick merge and their deltas add up: from (0, 0) by way of (3, 0) to (5,
        // 0) gives (5, 0).
        if (finger.Phase != TouchPhase.Stationary && !(finger.Phase == TouchPhase.Moved && phase == TouchPhase.Moved))
        {
            return false;
        }
        if (phase == TouchPhase.Moved && position != finger.Position)
        {
            (finger.Phase, finger.Delta, finger.Position) = (phase, finger.Delta + position - finger.Position, position);
        }
        else if (phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            // The event's own position is ignored, so the finger ends where it last moved to.
            finger.Phase = phase;
        }
        return true;
    }

    private Finger? FingerWith(long id)
    {
        foreach (var finger in Fingers)
        {
            if (finger.Id == id)
            {
                return finger;
            }
        }
        return null;
    }
}
