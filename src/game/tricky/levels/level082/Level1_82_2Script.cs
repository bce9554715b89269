namespace Zubi.Tricky.Puzzles;

/// <summary>On a harmless fish: dropped on the one with teeth, it is eaten.</summary>
internal sealed class Level1_82_2Script : LevelScript
{
    protected override void OnTriggerStay(Collider other)
    {
        // Only where it was let go: on its way back, it swims past the one with teeth.
        if (Data.touchend && !Data.returningStartPos)
        {
            other.Node.Find<Level1_82Script>()?.Eat(Node);
        }
    }
}
