namespace Zubi.Tricky.Puzzles;

/// <summary>On a divisor: dropped in its gap, it gives way to the finished fraction and its result.</summary>
internal sealed class Level1_88Script(Node gap, Node[] revealed) : LevelScript
{
    private const float RevealInterval = 0.12f;

    /// <summary>Its result is the number that is asked for: the level is won, with the tick here.</summary>
    public Node? SolvesAt { get; init; }

    protected override void OnAttach() => gap.Accepts(Node, Divide);

    private void Divide()
    {
        foreach (var (index, piece) in revealed.Index())
        {
            piece.Active = true;
            piece.PopIn(index * RevealInterval);
        }
        if (SolvesAt is not null)
        {
            Solve(SolvesAt);
        }
        Node.Destroy();
    }
}
