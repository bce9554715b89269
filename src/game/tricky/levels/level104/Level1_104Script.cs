namespace Zubi.Tricky.Puzzles;

/// <summary>Lets the counter accept the answer once every layer has been moved.</summary>
internal sealed class Level1_104Script(Counter counter) : Script
{
    public const int NoAnswerYet = 9999;

    private const int Total = 11;

    public List<Level1_104_2Script> triangles { get; } = [];

    public void TriangleCounter()
    {
        if (triangles.TrueForAll(layer => layer.isOutside))
        {
            counter.goalNumber = Total;
        }
    }
}
