namespace Zubi.Tricky;

/// <summary>Reports, once for each drop, a thing that is let go while it overlaps this node's collider.</summary>
public sealed class DropTarget(Action<Node> onDrop) : Script
{
    private readonly HashSet<ObjectData> reported = [];

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Find<ObjectData>() is { touchend2: true } dropped && reported.Add(dropped))
        {
            onDrop(other.Node);
        }
    }

    protected override void OnStep() => reported.RemoveWhere(static dropped => !dropped.touchend2);
}
