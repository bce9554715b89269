using System.Reflection;

namespace Zubi.Engine;

/// <summary>How the mouse pointer should look over what lies beneath it. The host draws it with its system's cursors.</summary>
public enum PointerShape
{
    Arrow,

    /// <summary>Over something that can be pressed or dragged.</summary>
    Hand,

    /// <summary>While something is being carried.</summary>
    Grabbing,
}

/// <summary>A script that says how the pointer looks over its node, where a press on the node is handled elsewhere.</summary>
public interface IPointerShaped
{
    PointerShape PointerShape { get; }
}

/// <summary>
/// Judges what lies under the mouse: a button or another area that listens to presses, or a collider whose node has a
/// script that handles presses or says so itself.
/// </summary>
internal static class PointerShapes
{
    private static readonly Dictionary<Type, bool> HandlesPresses = [];

    public static PointerShape Under(InputState input, long mouse)
    {
        if (input.Fingers.Find(finger => finger.Id == mouse && !finger.Touch.IsOver) is { } held)
        {
            if (held.Dragging is { } dragged and not ScrollView && dragged.IsUsable)
            {
                return PointerShape.Grabbing;
            }
            if (!held.IsSwallowed && Of(held.PressedNode.OrNull()) == PointerShape.Grabbing)
            {
                return PointerShape.Grabbing;
            }
        }

        if (PointerArea.At(input.Cursor) is { } area)
        {
            return area.IsUsable && area.ListensToPresses ? PointerShape.Hand : PointerShape.Arrow;
        }
        var onScreen = input.Cursor is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height };
        return onScreen ? Of(Physics.At(Camera.ScreenToWorld(input.Cursor))?.Node) : PointerShape.Arrow;
    }

    private static PointerShape Of(Node? node)
    {
        var shape = PointerShape.Arrow;
        foreach (var script in node?.Scripts ?? [])
        {
            if (!script.IsRunning)
            {
                continue;
            }
            if (script is IPointerShaped shaped)
            {
                return Said(shaped);
            }
            if (HandlesPress(script.GetType()))
            {
                shape = PointerShape.Hand;
            }
        }
        return shape;
    }

    private static PointerShape Said(IPointerShaped shaped)
    {
        try
        {
            return shaped.PointerShape;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return PointerShape.Arrow;
        }
    }

    private static bool HandlesPress(Type type)
    {
        lock (HandlesPresses)
        {
            if (!HandlesPresses.TryGetValue(type, out var handles))
            {
                const BindingFlags Callbacks = BindingFlags.Instance | BindingFlags.NonPublic;
                handles = type.GetMethod("OnPress", Callbacks)?.DeclaringType != typeof(Script)
                    || type.GetMethod("OnDrag", Callbacks)?.DeclaringType != typeof(Script);
                HandlesPresses[type] = handles;
            }
            return handles;
        }
    }
}
