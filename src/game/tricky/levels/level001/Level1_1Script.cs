using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>On the cat: shows how far the stroking has come, and shakes her head at presents.</summary>
internal sealed class Level1_1Script : LevelScript
{
    private const int PurrsFrom = 50;

    // Hearts rise faster the nearer she is to content, so that a player sees the strokes add up.
    private const float FirstHeartsPerSecond = 2;
    private const float MoreHeartsPerSecond = 7;

    private Particles purr = null!;

    public required Picture catState { get; init; }
    public required Picture catStateEnd { get; init; }

    protected override void OnAttach() =>
        purr = Node.Child("Purr", (0, 1.1f), (Node.Size.X / 2, 0)).Ordered(Depth.Hud / 2).Add(new Particles
        {
            Picture = Stock.RedHeart,
            Direction = (60, 120),
            Speed = (0.6f, 1.1f),
            Size = (0.2f, 0.38f),
            Seconds = (0.8f, 1.2f),
        });

    protected override void OnFrame()
    {
        var stroked = Data.number < Data.startNumber;
        purr.PerSecond = stroked ? FirstHeartsPerSecond + MoreHeartsPerSecond * (1 - (float)Data.number / Data.startNumber) : 0;
        if (Data.number <= PurrsFrom)
        {
            Node.Play();
        }
        else
        {
            Node.Show(stroked ? catStateEnd : catState);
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
