namespace Zubi.Tricky.Puzzles;

/// <summary>On the stone: once it has been pinched small and let go, it slides off the mice.</summary>
internal sealed class Level1_73Script : LevelScript
{
    private const float Speed = 3.5f;

    private static readonly Vec2 Aside = (1, 1.15f);

    public required float GoalSize { get; init; }

    /// <summary>The stone has moved, so the count may be confirmed.</summary>
    public bool CanGoal { get; private set; }

    protected override void OnFrame()
    {
        var pinch = Node.Get<PinchScaler>();
        if (Node.Scale.X <= GoalSize && !pinch.IsHeld)
        {
            CanGoal = true;
            pinch.Enabled = false;
            Node.Position = Vec2.MoveTowards(Node.Position, Aside, Speed * Time.Delta);
        }
    }
}
