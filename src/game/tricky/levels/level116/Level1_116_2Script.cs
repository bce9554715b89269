using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>On a tool: dropped on the cage, it only rattles the bars, startles the bird and earns a cross; the elephant shakes his head.</summary>
internal sealed class Level1_116_2Script : LevelScript
{
    private static readonly Vec2 Rattle = (0.08f, 0);
    private static readonly Vec2 Startle = (0, 0.25f);

    private bool hasRattled;

    public required Node bird { get; init; }
    public required Node cage { get; init; }
    public required Node elephant { get; init; }

    protected override void OnFrame() => hasRattled &= Data.touchend;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node == cage && Data.touchend)
        {
            bird.Get<ObjectAnimation>().imageNumber = 0;
            bird.Play();
            if (!hasRattled)
            {
                hasRattled = true;
                cage.PunchPosition(Rattle, 0.4f, vibrato: 10);
                bird.Peek(Startle, 0.6f);
                elephant.Wobble();
                Node.Fail();
            }
        }
    }
}
