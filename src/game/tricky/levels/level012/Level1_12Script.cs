namespace Zubi.Tricky.Puzzles;

/// <summary>On a potted flower: when the other is dropped on it, the two shrink into one another and become the green one.</summary>
internal sealed class Level1_12Script : LevelScript
{
    private const float MergeSeconds = 0.35f;

    public required Node greenFlower { get; init; }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsSolved && other.Node.Find<ObjectData>() is { moveable: true, touchend: true })
        {
            (greenFlower.Position, greenFlower.Active) = (Node.Position, true);
            Solve();
            var dropped = other.Node.Settle();
            dropped.TweenPosition(Node.Position, MergeSeconds).Eased(Ease.InQuad);
            ShrinkAway(dropped);
            ShrinkAway(Node.Settle());
        }
    }

    private static void ShrinkAway(Node pot) => pot.TweenScale(0, MergeSeconds).Eased(Ease.InQuad).Then(() => pot.Active = false);
}
