namespace Zubi.Engine;

/// <summary>Roots of interface. Below one, units are pixels from the middle of the screen, y up, and the camera moves nothing.</summary>
public static class Canvas
{
    /// <summary>Above anything that a scene draws in the world, unless it asks for more.</summary>
    public const int DefaultOrder = 1000;

    /// <param name="parent">A plain world node at the origin, or none.</param>
    public static Node Create(string name, int order = DefaultOrder, Node? parent = null) => new(name, parent)
    {
        Size = Screen.Size,
        Scale = Vec2.One / Screen.PixelsPerUnit,
        PixelsPerUnit = 1,
        Order = order,
        SortsAsGroup = true,
        IgnoresCamera = true,
    };
}

/// <summary>Keeps its node's box stretched between two fractions of the parent's box.</summary>
public sealed class Anchors : Script
{
    public Vec2 Min { get; set; }
    public Vec2 Max { get; set; } = Vec2.One;

    /// <summary>Added to the size between the anchors; with equal anchors it is the whole size.</summary>
    public Vec2 ExtraSize { get; set; }

    public Vec2 Offset { get; set; }

    public void Apply()
    {
        var outer = Node.Parent?.LocalBox ?? default;
        var (from, to) = (outer.PointAt(Min), outer.PointAt(Max));
        Node.Size = to - from + ExtraSize;
        Node.LocalPosition = from + (to - from) * Node.Pivot + Offset;
    }

    protected override void OnAttach() => Apply();
    protected override void OnLateStep() => Apply();
}
