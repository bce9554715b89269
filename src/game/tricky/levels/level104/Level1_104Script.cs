namespace Zubi.Tricky.Puzzles;

/// <summary>Lets the counter accept the answer once every layer has been moved.</summary>
internal sealed class Level1_104Script(Counter counter) : Script
{
    public const int NoAnswerYet = 9999;

    private const int Total = 11;

    // Far enough to show the tip of what lies beneath.
    private static readonly Vec2 PeekShift = (0, 0.45f);

    private int topOrder = 1;

    public List<Level1_104_2Script> triangles { get; } = [];

    /// <summary>An order that draws a thing over every layer moved before it.</summary>
    public int OnTop() => ++topOrder;

    public void TriangleCounter()
    {
        if (triangles.TrueForAll(layer => layer.isOutside))
        {
            counter.goalNumber = Total;
        }
    }

    /// <summary>The layers that nobody has looked under yet lift a little, so that the player sees where to look.</summary>
    public void PeekFromTheUnmoved()
    {
        foreach (var layer in triangles.Where(layer => !layer.isOutside))
        {
            layer.Node.Peek(PeekShift);
        }
    }
}
