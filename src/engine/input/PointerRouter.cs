/*
 * Routes fingers in two passes over the same tick. FindTargets fixes what each new finger presses
 * and whether the scene may see it, then publishes the touches and refreshes the hover. Dispatch
 * relies on those choices: it raises events on pointer areas, then calls the scripts of the
 * collider under the primary finger, then handles Escape and Enter. What a finger is over,
 * pressing or dragging is kept on the Finger itself from tick to tick.
 */
namespace Zubi.Engine;

/// <summary>Takes each finger to the pointer area, or else the collider, beneath it.</summary>
internal sealed class PointerRouter(InputState input)
{
    private const float DragThreshold = 16;

    /// <summary>While the cursor stands still, what moves beneath it is judged this often: sooner nobody could tell.</summary>
    private const int TicksPerHoverWhenStill = 6;

    private PointerArea? hovered;
    private Vec2 hoveredAt;
    /// <summary>
    /// With the cursor still, five ticks are skipped and the sixth searches again; a moved cursor
    /// is judged at once.
    /// </summary>
    private int ticksSinceHover;

    /// <summary>Gives the wheel to the list under the cursor. True also if a panel there keeps it from the scene.</summary>
    public static bool TakesWheel(Vec2 cursor, float notches)
    {
        var area = PointerArea.At(cursor);
        // A vertical list anywhere up the tree wins over a horizontal one, even if the horizontal
        // one is nearer.
        if ((Nearest(area, Axes.Vertical, forWheel: true) ?? Nearest(area, Axes.Horizontal, forWheel: true)) is { } list)
        {
            list.RaiseWheel(notches);
            return true;
        }
        return area is { Swallows: true };
    }

    /// <summary>Decides which new fingers the scene may see, before any script asks.</summary>
    public void FindTargets()
    {
        foreach (var finger in input.Fingers)
        {
            // Pinch fingers get no target and are never swallowed, so the scene sees them even
            // over a panel.
            if (finger is { Phase: TouchPhase.Began, Kind: not FingerKind.Pinch })
            {
                var area = PointerArea.At(finger.Position);
                finger.Pressing = ScrollView.CatchAround(area?.Node) ?? area;
                finger.IsSwallowed = finger.Pressing is { Swallows: true };
            }
        }
        // This must follow the loop above, because it sorts touches by IsSwallowed.
        input.PublishTouches();

        // Hovering only lightens what lies under the cursor, and finding it is most of a still tick's work.
        if (input.Cursor == hoveredAt && ++ticksSinceHover < TicksPerHoverWhenStill)
        {
            return;
        }
        (hoveredAt, ticksSinceHover) = (input.Cursor, 0);
        // The old area is cleared before the new one is set, so that an area that is both ends up
        // hovered.
        hovered?.IsHovered = false;
        hovered = PointerArea.At(input.Cursor);
        hovered?.IsHovered = true;
    }

    public void Dispatch()
    {
        // Callbacks may report new finger events during this loop: Report only queues them and
        // leaves the list alone.
        foreach (var finger in input.Fingers)
        {
            if (finger.Kind != FingerKind.Pinch)
            {
                DispatchToAreas(finger);
            }
        }
        if (input.Primary is { IsSwallowed: false } primary)
        {
            DispatchToCollider(primary);
        }
        if (input.PressedKeys.Contains(Key.Escape))
        {
            BackHandler.GoBack();
        }
        if (input.PressedKeys.Contains(Key.Enter))
        {
            Button.PressMain();
        }
    }

    private void DispatchToAreas(Finger finger)
    {
        if (finger.Phase == TouchPhase.Began)
        {
            // A press anywhere but on the focused field blurs it, including a press on nothing.
            if (input.FocusedField != finger.Pressing)
            {
                input.FocusedField?.Blur();
            }
            MoveOver(finger, finger.Pressing);
            finger.Pressing?.RaisePress(finger.Touch);
            return;
        }
        // Over follows the finger while Pressing stays as it was, and Lift compares the two to
        // decide on a click.
        MoveOver(finger, PointerArea.At(finger.Position));
        if (finger.Phase == TouchPhase.Moved)
        {
            Drag(finger);
        }
        else if (finger.Touch.IsOver)
        {
            Lift(finger);
        }
    }

    private static void Drag(Finger finger)
    {
        var travel = finger.Position - finger.Start;
        // Travel counts from where the finger began. A travel of (12, -14) is about 18.4 pixels,
        // so it passes the threshold, and goes to a vertical area. If none is found, the next move
        // tries again, perhaps along the other axis.
        if (finger.Dragging is null && travel.Length > DragThreshold)
        {
            finger.Dragging =
                Nearest(finger.Pressing, MathF.Abs(travel.X) > MathF.Abs(travel.Y) ? Axes.Horizontal : Axes.Vertical, forWheel: false);
            if (finger.Dragging is not null && finger.Dragging != finger.Pressing)
            {
                // The list takes the finger from the button inside it.
                finger.Pressing?.RaiseRelease();
                // With no pressed area left, Lift raises neither a second release nor a click.
                finger.Pressing = null;
            }
            // The drag starts at the finger's first position and is then raised at its present
            // one, so the pixels spent on the threshold are not lost.
            finger.Dragging?.RaiseDragStart(finger.Touch with { Position = finger.Start });
        }
        finger.Dragging?.RaiseDrag(finger.Touch);
    }

    private static void Lift(Finger finger)
    {
        // A cancelled finger still releases and ends its drag, but neither drops nor clicks.
        var wasLifted = finger.Phase == TouchPhase.Ended;
        finger.Pressing?.RaiseRelease();
        if (finger.Dragging is { } dragged)
        {
            if (wasLifted)
            {
                // The dragged area lies under the finger itself, so it is left out of the search
                // for what receives it.
                PointerArea.At(finger.Position, except: dragged)?.RaiseDrop(dragged);
            }
            dragged.RaiseDragEnd(finger.Touch);
        }
        else if (wasLifted && finger.Over == finger.Pressing)
        {
            finger.Pressing?.Click();
        }
        MoveOver(finger, null);
    }

    private static void MoveOver(Finger finger, PointerArea? area)
    {
        if (area != finger.Over)
        {
            finger.Over?.RaiseExit();
            finger.Over = area;
            area?.RaiseEnter();
        }
    }

    private static PointerArea? Nearest(PointerArea? start, Axes axis, bool forWheel)
    {
        for (var node = start?.Node; node is not null; node = node.Parent)
        {
            // The search begins at the start's own node and climbs. DragAxes is a set of flags, so
            // an area that drags both ways matches either axis.
            if (node.Find<PointerArea>() is { IsUsable: true } area && (area.DragAxes & axis) != 0 && (!forWheel || area.WantsWheel))
            {
                return area;
            }
        }
        return null;
    }

    private static void DispatchToCollider(Finger finger)
    {
        if (finger.Phase == TouchPhase.Began)
        {
            // The node is chosen once, at the press, and goes on getting drags and the release
            // after the finger has left it.
            finger.PressedNode = Physics.At(finger.Touch.WorldPosition)?.Node;
        }
        // Drag is called in each tick between press and release, even when the finger rests.
        var callback = finger.Phase == TouchPhase.Began ? Callback.Press : finger.Touch.IsOver ? Callback.Release : Callback.Drag;
        var scripts = finger.PressedNode.OrNull()?.Scripts ?? [];
        for (var i = 0; i < scripts.Count; i++)
        {
            if (scripts[i].IsRunning)
            {
                scripts[i].Call(callback);
            }
        }
    }
}
