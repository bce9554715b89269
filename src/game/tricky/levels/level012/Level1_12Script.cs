namespace Zubi.Tricky.Puzzles;

/// <summary>On a potted flower: when the other is dropped on it, the two become the green one.</summary>
internal sealed class Level1_12Script : LevelScript
{
    public required Node greenFlower { get; init; }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsSolved && other.Node.Find<ObjectData>() is { moveable: true, touchend: true })
        {
            (greenFlower.Position, greenFlower.Active) = (Node.Position, true);
            Solve();
            Node.Active = other.Node.Active = false;
        }
    }
}
