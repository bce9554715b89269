namespace Zubi.Tricky.Puzzles;

/// <summary>On the bag: a needed thing that is dropped on it shrinks away, and the last one solves the level.</summary>
internal sealed class Level1_67Script(List<Node> needed) : LevelScript
{
    private const float ShrinkPerFrame = 0.03f;

    protected override void OnStart() => Node.DropTarget(thing =>
    {
        if (needed.Contains(thing))
        {
            Run(Pack(thing));
        }
    });

    private IEnumerable<Wait> Pack(Node thing)
    {
        thing.Settle().Get<Collider>().Enabled = false;
        Node.Nudge();
        for (var size = 1 - ShrinkPerFrame; size > 0; size -= ShrinkPerFrame)
        {
            thing.SetScale(size);
            yield return Wait.Frame;
        }
        thing.Destroy();
        needed.Remove(thing);
        if (needed.Count == 0)
        {
            Solve();
        }
    }
}
