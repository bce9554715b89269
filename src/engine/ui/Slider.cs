namespace Zubi.Engine;

/// <summary>A value along its node's width, shown by a filled bar and a handle. Not interactable, it is a progress bar.</summary>
public sealed class Slider : PointerArea
{
    public Slider()
    {
        DragAxes = Axes.Horizontal;
        Pressed += Follow;
        Dragged += Follow;
    }

    /// <summary>Raised by the pointer, not by setting <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public Drawable? Bar { get; init; }
    public Node? Handle { get; init; }

    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(value, Max));
    }

    protected override void OnLateStep()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Bar?.Fill = share;
        Handle?.LocalPosition = Node.LocalBox.PointAt((share, 0.5f));
    }

    private void Follow(Touch touch)
    {
        var box = Node.LocalBox;
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(box.Left, box.Right, Node.ScreenToLocal(touch.Position).X));
        Changed?.Invoke(Value);
    }
}
