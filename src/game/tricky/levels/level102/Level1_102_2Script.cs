namespace Zubi.Tricky.Puzzles;

/// <summary>On the word: dropped on the rabbit, it solves the level.</summary>
internal sealed class Level1_102_2Script(Node rabbit) : LevelScript
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node == rabbit && Data.touchend)
        {
            Solve();
        }
    }
}
