namespace Zubi.Tricky.Puzzles;

/// <summary>
/// Solves the level once both outer pieces have been pulled away and no piece touches another. Until one is moved, the
/// cheese shows its seams and now and then, or when it is tapped, parts a little and closes again.
/// </summary>
internal sealed class Level_125Script : LevelScript
{
    private const float LeastDistance = 0.5f;
    private const float FirstPartAfter = 2.5f;
    private const float PartEvery = 7;
    private const float PartSeconds = 0.7f;
    private static readonly Vec2 PartShift = (0.14f, 0);

    public required Node left { get; init; }
    public required Node center { get; init; }
    public required Node right { get; init; }
    public required Node seams { get; init; }

    private bool HasBeenPulled => seams.IsAlive();

    /// <summary>Shows for a moment that the outer pieces are loose.</summary>
    public void Part()
    {
        if (HasBeenPulled && !IsSolved)
        {
            left.Peek(-PartShift, PartSeconds);
            right.Peek(PartShift, PartSeconds);
        }
    }

    protected override void OnStart() => Repeat(FirstPartAfter, PartEvery, Part);

    protected override void OnFrame()
    {
        if (HasBeenPulled && (left.Position != left.Data.startPos || right.Position != right.Data.startPos))
        {
            seams.Destroy();
        }
        if (IsApart(left, right) && IsApart(right, left))
        {
            Solve();
        }
    }

    private bool IsApart(Node piece, Node other) =>
        Vec2.Distance(piece.Position, piece.Data.startPos) > LeastDistance && !piece.IsCoveredBy([center, other]);
}
