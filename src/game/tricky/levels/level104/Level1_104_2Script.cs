namespace Zubi.Tricky.Puzzles;

/// <summary>On a layer: notes that it has left its place, by distance or by uncovering something, and lies over the others where it is put down.</summary>
internal sealed class Level1_104_2Script(Level1_104Script manager) : LevelScript
{
    private const float AwayDistance = 1;

    private Vec2 startPos;

    public bool isOutside { get; private set; }

    protected override void OnAttach()
    {
        startPos = Node.Position;
        // The one put down last lies over the rest, as it would on a table.
        Data.Dropped += () => Node.Order = manager.OnTop();
    }

    protected override void OnFrame()
    {
        if (Vec2.Distance(Node.Position, startPos) >= AwayDistance)
        {
            Leave();
        }
    }

    protected override void OnTriggerExit(Collider other) => Leave();

    private void Leave()
    {
        isOutside = true;
        manager.TriangleCounter();
    }
}
