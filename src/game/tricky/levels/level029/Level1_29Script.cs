namespace Zubi.Tricky.Puzzles;

/// <summary>On the toy: takes in the battery that has solved the level, and dances.</summary>
internal sealed class Level1_29Script : Script
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Find<ObjectData>() is { goal: true, touchend: true })
        {
            Node.Play();
            other.Node.Destroy();
        }
    }
}
