/*
 * Sizes a node to fit its active children and sets those children out in rows, once in each late
 * step. Row, Column and Grid build the same private grid and differ only in column count, gap and
 * padding. Each pass collects the children, measures their rows, sets the node's size and only
 * then places them, because placing reads the box that the new size gives.
 */
namespace Zubi.Engine;

/// <summary>Keeps its node's active children arranged by their sizes, and its node's box wrapped around them.</summary>
public abstract class Layout : Script
{
    public Vec2 Gap { get; set; }
    public Vec2 Padding { get; set; }

    public static Layout Row(float gap, float padding = 0) => new GridLayout(int.MaxValue) { Gap = (gap, 0), Padding = (padding, 0) };
    public static Layout Column(float gap, float padding = 0) => new GridLayout(1) { Gap = (0, gap), Padding = (0, padding) };
    public static Layout Grid(int columns, Vec2 gap, Vec2 padding = default) => new GridLayout(columns) { Gap = gap, Padding = padding };

    /// <summary>Runs by itself at the end of every tick; call it to read the places sooner.</summary>
    public abstract void Arrange();

    protected override void OnLateStep() => Arrange();

    /// <summary>Fills rows from the top left. A single column is centred, as is each child in its row's height.</summary>
    private sealed class GridLayout(int columns) : Layout
    {
        private readonly List<Node> shown = [];

        public override void Arrange()
        {
            shown.Clear();
            for (var i = 0; i < Node.Children.Count; i++)
            {
                if (Node.Children[i] is { Active: true, IsDoomed: false } child)
                {
                    shown.Add(child);
                }
            }
            // Starts one gap short, since each row adds one: two rows of 50 with a gap of 10 come
            // to -10 + 60 + 60 = 110. With no rows a positive gap leaves this negative, hence the
            // floor of 0 below.
            var whole = new Vec2(0, -Gap.Y);
            for (var first = 0; first < shown.Count; first = RowEnd(first))
            {
                var row = RowSize(first);
                whole = new(MathF.Max(whole.X, row.X), whole.Y + row.Y + Gap.Y);
            }
            Node.Size = new Vec2(whole.X, MathF.Max(whole.Y, 0)) + 2 * Padding;
            PlaceRows(Node.LocalBox);
        }

        private void PlaceRows(Box box)
        {
            var top = box.Top - Padding.Y;
            for (var first = 0; first < shown.Count; first = RowEnd(first))
            {
                var row = RowSize(first);
                var left = columns == 1 ? box.Centre.X - row.X / 2 : box.Left + Padding.X;
                for (var i = first; i < RowEnd(first); i++)
                {
                    // Subtracting the centre of the child's box puts that box in its slot wherever
                    // the child's origin lies.
                    shown[i].LocalPosition = new Vec2(left + shown[i].Size.X / 2, top - row.Y / 2) - shown[i].LocalBox.Centre;
                    left += shown[i].Size.X + Gap.X;
                }
                top -= row.Y + Gap.Y;
            }
        }

        /// <summary>
        /// Compares columns with the number of children left, because adding a row's int.MaxValue
        /// columns to first would overflow.
        /// </summary>
        private int RowEnd(int first) => first + Math.Min(columns, shown.Count - first);

        private Vec2 RowSize(int first)
        {
            var size = new Vec2(-Gap.X, 0);
            for (var i = first; i < RowEnd(first); i++)
            {
                size = new(size.X + shown[i].Size.X + Gap.X, MathF.Max(size.Y, shown[i].Size.Y));
            }
            return size;
        }
    }
}
