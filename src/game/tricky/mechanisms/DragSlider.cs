namespace Zubi.Tricky;

/// <summary>Slides its node between two world coordinates while the pointer drags the node's collider.</summary>
public sealed class DragSlider(float low, float high) : Script
{
    private const float UnitsPerPixel = 0.005f;

    private Vec2 lastMousePos;

    public bool IsVertical { get; init; }

    protected override void OnPress() => lastMousePos = Input.PointerPosition;

    protected override void OnDrag()
    {
        var (now, wanted) = (Node.Position, Node.Position + (Input.PointerPosition - lastMousePos) * UnitsPerPixel);
        Node.Position = IsVertical ? now with { Y = Math.Clamp(wanted.Y, low, high) } : now with { X = Math.Clamp(wanted.X, low, high) };
        lastMousePos = Input.PointerPosition;

        // A thing lifted stays under the question and over the buttons; sideways, pictures slide past the edges by design.
        if (IsVertical)
        {
            Node.Position += (0, Node.WorldBox.ShiftInto(GameManager.Of(Node).PlayAreaInWorld(Node)).Y);
        }
    }
}
