/*
 * Flattens the node tree into a list of drawables sorted for painting. Collect empties the lists,
 * then Visit walks each root depth first, handing down by value a Context of what the ancestors
 * add up to. AddScripts turns a node's scripts into items and clips, and Fuse packs a group once
 * its subtree is complete. A last sort, by order and then index, gives the painting sequence.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Zubi.Engine;

/// <summary>One frame's visible drawables, back to front.</summary>
internal sealed class DrawList
{
    public const int Unclipped = -1;

    private readonly List<Item> items = [];
    private Matrix3x2 restingView;

    public List<ClipRegion> Clips { get; } = [];
    /// <summary>
    /// A view into the list's own storage, so take it afresh after anything is added.
    /// </summary>
    public Span<Item> Items => CollectionsMarshal.AsSpan(items);

    public void Collect(List<Node> roots, Matrix3x2 cameraView, Matrix3x2 screenView, Box visible)
    {
        items.Clear();
        Clips.Clear();
        restingView = screenView;
        foreach (var root in roots)
        {
            Visit(root, new Context(cameraView, Alpha: 1, Order: 0, Unclipped, visible, Idles: false));
        }
        Items.Sort();
    }

    private void Visit(Node node, Context context)
    {
        if (!node.IsActiveInHierarchy || node.Alpha <= 0)
        {
            return;
        }
        // Opacities multiply and orders add up: order 2 under a parent of order 3 sorts at 5. A
        // node that ignores the camera restarts from its parent's world matrix.
        context = context with
        {
            Matrix = node.DrawnMatrix
                * (node.IgnoresCamera ? (node.Parent?.WorldMatrix ?? Matrix3x2.Identity) * restingView : context.Matrix),
            Alpha = context.Alpha * MathF.Min(node.Alpha, 1),
            Order = context.Order + node.Order,
            Idles = context.Idles || node.Idles,
        };
        var first = items.Count;
        var below = AddScripts(node, context);
        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], below);
        }
        if (node.SortsAsGroup)
        {
            Fuse(first, context.Order);
        }
    }

    /// <summary>Adds the node's drawables, and returns what holds for its children.</summary>
    private Context AddScripts(Node node, in Context context)
    {
        // Only this copy is changed by a mask, so the mask clips the children but not its own
        // node's drawables.
        var below = context;
        for (var i = 0; i < node.Scripts.Count; i++)
        {
            switch (node.Scripts[i])
            {
                case Drawable { IsRunning: true, HasStarted: true, Fill: > 0, Colour.A: > 0 } drawable
                    when !drawable.StaysInBox || IsInSight(node, context):
                    items.Add(new Item(drawable, context.Matrix, context.Alpha, context.Clip, context.Visible, context.Idles, context.Order, items.Count));
                    break;
                case Mask { IsRunning: true } mask:
                    Clips.Add(new ClipRegion(mask, context.Matrix, context.Clip));
                    var visible = context.Visible.Intersection(node.LocalBox.Transformed(context.Matrix));
                    below = context with { Clip = Clips.Count - 1, Visible = visible };
                    break;
            }
        }
        return below;
    }

    private static bool IsInSight(Node node, in Context context)
    {
        const float RoomForStrokes = 16;
        return node.LocalBox.Transformed(context.Matrix).Grown(RoomForStrokes).Overlaps(context.Visible);
    }

    /// <summary>
    /// Sorts a finished subtree within its own slots, then gives it one order. Items of orders 2
    /// and 7 in a group of order 2 both become 2, so an outside item of order 3 covers both. The
    /// renumbered indexes keep their inner sequence.
    /// </summary>
    private void Fuse(int first, int order)
    {
        var group = Items[first..];
        group.Sort();
        for (var i = 0; i < group.Length; i++)
        {
            group[i] = group[i] with { Order = order, Index = first + i };
        }
    }

    /// <summary>
    /// Outer is the index in Clips of the enclosing region, or Unclipped.
    /// </summary>
    public readonly record struct ClipRegion(Mask Mask, Matrix3x2 Matrix, int Outer);

    /// <param name="Visible">What its clips leave of the canvas, in device pixels.</param>
    public readonly record struct Item(
        Drawable Drawable, Matrix3x2 Matrix, float Alpha, int Clip, Box Visible, bool Idles, int Order, int Index)
        : IComparable<Item>
    {
        /// <summary>
        /// The index settles ties because a span's sort is not stable.
        /// </summary>
        public int CompareTo(Item other) => Order != other.Order ? Order.CompareTo(other.Order) : Index.CompareTo(other.Index);
    }

    private readonly record struct Context(Matrix3x2 Matrix, float Alpha, int Order, int Clip, Box Visible, bool Idles);
}
