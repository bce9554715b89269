namespace Zubi.Tricky.Puzzles;

/// <summary>On the snowman's body: takes the parts that are dropped on it. Only the arms may come before the head.</summary>
internal sealed class Level1_123Script : LevelScript
{
    /// <summary>The x on which he stands.</summary>
    public const float Axis = -1.15f;

    private const int Parts = 6;
    private const float FitSeconds = 0.2f;
    private const float SpillSeconds = 0.5f;

    private static readonly Vec2 headPos = (Axis, 0.15f);
    private static readonly Vec2 carrotPos = (Axis + 0.28f, 0.12f);
    private static readonly Vec2 woodPos = (Axis, -0.75f);
    private static readonly Vec2 hatPos = (Axis, 1.15f);
    private static readonly Vec2 pebblesPos = (0.4f, -1.95f);

    private readonly HashSet<Node> placed = [];

    public required Node head { get; init; }
    public required Node wood { get; init; }
    public required Node carrot { get; init; }
    public required Node hat { get; init; }
    public required Node bucket { get; init; }

    /// <summary>The loose scarf, which becomes the worn <see cref="atki"/>.</summary>
    public required Node atki2 { get; init; }

    public required Node atki { get; init; }

    /// <summary>The heap, which becomes the face and buttons, <see cref="stone"/>.</summary>
    public required Node pebbles { get; init; }

    public required Node stone { get; init; }

    protected override void OnAttach() => Node.DropTarget(Take).Add(new TiltTrigger(Tilt.UpsideDown, Spill));

    private void Spill()
    {
        bucket.TweenAngle(180, SpillSeconds);
        pebbles.Ordered(atki2.Order).TweenJump(pebblesPos, height: 1.5f, SpillSeconds)
            .Then(() => pebbles.HitBox((0.9f, 0.75f)).Returns().Data.startPos = pebblesPos);
    }

    private void Take(Node part)
    {
        if (!part.Data.moveable || (part != head && part != wood && !placed.Contains(head)))
        {
            return;
        }
        placed.Add(part.Settle());
        if (part == atki2 || part == pebbles)
        {
            part.PopOut(seconds: FitSeconds);
            var worn = part == atki2 ? atki : stone;
            worn.PopIn(seconds: FitSeconds).Active = true;
        }
        else
        {
            part.TweenPosition(part == head ? headPos : part == wood ? woodPos : part == carrot ? carrotPos : hatPos, FitSeconds);
        }
        if (part == wood)
        {
            wood.Order = Node.Order - 1;
        }
        if (placed.Count == Parts)
        {
            Solve();
        }
    }
}
