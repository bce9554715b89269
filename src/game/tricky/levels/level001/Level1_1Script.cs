using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>On the cat: shows how far the stroking has come, and shakes her head at presents.</summary>
internal sealed class Level1_1Script : LevelScript
{
    private const int PurrsFrom = 50;

    public required Picture catState { get; init; }
    public required Picture catStateEnd { get; init; }

    protected override void OnFrame()
    {
        if (Data.number <= PurrsFrom)
        {
            Node.Play();
        }
        else
        {
            Node.Show(Data.number < Data.startNumber ? catStateEnd : catState);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Find<ObjectData>() is { touchend: true } && Node.Get<ObjectAnimation2>() is { RunAnimation: false } refusal)
        {
            (refusal.imageNumber, refusal.RunAnimation) = (0, true);
        }
    }
}
