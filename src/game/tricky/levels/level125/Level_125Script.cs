namespace Zubi.Tricky.Puzzles;

/// <summary>Solves the level once both outer pieces have been pulled away and no piece touches another.</summary>
internal sealed class Level_125Script : LevelScript
{
    private const float LeastDistance = 0.5f;

    public required Node left { get; init; }
    public required Node center { get; init; }
    public required Node right { get; init; }

    protected override void OnFrame()
    {
        if (IsApart(left, right) && IsApart(right, left))
        {
            Solve();
        }
    }

    private bool IsApart(Node piece, Node other) =>
        Vec2.Distance(piece.Position, piece.Data.startPos) > LeastDistance && !piece.IsCoveredBy([center, other]);
}
