namespace Zubi.Tricky.Puzzles;

/// <summary>On a harmless fish: dropped on the one with teeth, it is eaten.</summary>
internal sealed class Level1_82_2Script : LevelScript
{
    protected override void OnTriggerStay(Collider other)
    {
        if (Data.touchend)
        {
            other.Node.Find<Level1_82Script>()?.Eat(Node);
        }
    }
}
