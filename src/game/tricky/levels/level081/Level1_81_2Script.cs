namespace Zubi.Tricky.Puzzles;

/// <summary>On the sentence: the coins fall when it leaves its place under them.</summary>
internal sealed class Level1_81_2Script(Level1_81Script manager, Node place) : Script
{
    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node == place)
        {
            manager.DropCoins();
        }
    }
}
