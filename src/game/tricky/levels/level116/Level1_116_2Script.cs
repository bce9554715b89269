using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>On a tool: dropped on the cage, it only startles the bird.</summary>
internal sealed class Level1_116_2Script : LevelScript
{
    public required Node bird { get; init; }
    public required Node cage { get; init; }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node == cage && Data.touchend)
        {
            bird.Get<ObjectAnimation>().imageNumber = 0;
            bird.Play();
        }
    }
}
