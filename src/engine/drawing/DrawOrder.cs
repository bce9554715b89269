/*
 * Compares two nodes by climbing from both, the deeper one first, until they meet at a common
 * ancestor or run out of parents, then comparing the orders summed below that point.
 */
namespace Zubi.Engine;

public static class DrawOrder
{
    /// <summary>Whether <paramref name="a"/> is drawn over <paramref name="b"/>.</summary>
    public static bool IsAbove(Node a, Node b)
    {
        // Climb to the common ancestor, summing the orders on the way as the renderer does.
        var (left, right) = (new Climber(a), new Climber(b));
        while (left.At != right.At)
        {
            (left.Depth >= right.Depth ? ref left : ref right).Climb();
        }
        if (left.Order != right.Order)
        {
            return left.Order > right.Order;
        }
        // On equal orders the later sibling branch wins. Came is null for a node that is itself
        // the ancestor, so its descendants lie over it.
        return left.Came is not null && (right.Came is null || left.Came.SiblingIndex > right.Came.SiblingIndex);
    }

    private struct Climber
    {
        public Climber(Node start)
        {
            At = start;
            for (var node = start; node is not null; node = node.Parent)
            {
                Depth++;
            }
        }

        public Node? At { get; private set; }
        public Node? Came { get; private set; }
        public int Depth { get; private set; }
        public int Order { get; private set; }

        public void Climb()
        {
            if (At is { } node)
            {
                // A group drops the orders gathered inside it: 5 within a group of order 1 gives
                // 1, not 6.
                Order = node.Order + (node.SortsAsGroup ? 0 : Order);
                (Came, At) = (node, node.Parent);
                Depth--;
            }
        }
    }
}
