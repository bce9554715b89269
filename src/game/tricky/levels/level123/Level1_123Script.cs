namespace Zubi.Tricky.Puzzles;

/// <summary>On the snowman's body: takes the parts that are dropped on it. Only the arms may come before the head.</summary>
internal sealed class Level1_123Script : LevelScript
{
    /// <summary>The x on which he stands.</summary>
    public const float Axis = -1.05f;

    private const int Parts = 6;
    private const float FitSeconds = 0.2f;
    private const float SpillSeconds = 0.5f;

    private static readonly Vec2 headPos = (Axis, 0.15f);
    private static readonly Vec2 carrotPos = (Axis + 0.28f, 0.12f);
    private static readonly Vec2 woodPos = (Axis, -0.75f);
    private static readonly Vec2 hatPos = (Axis, 1.15f);
    private static readonly Vec2 pebblesPos = (0.4f, -1.95f);

    /// <summary>How far the bucket sinks as it turns, so that it comes to rest on its rim and not on its handle.</summary>
    private const float TurnDrop = 0.34f;

    private const float CueSeconds = 1.1f;

    private readonly HashSet<Node> placed = [];
    private bool pebblesMoved;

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

    /// <summary>Whoever else reacts when the device is turned upside down.</summary>
    public Action? onSpill { get; init; }

    /// <summary>
    /// A hand that reaches into the bucket only rattles the pebbles: the bucket tips as if to pour and rocks back, and a
    /// turning arrow over it says that it wants turning over.
    /// </summary>
    public void Rattle()
    {
        if (pebblesMoved)
        {
            bucket.Wobble();
            return;
        }
        bucket.PunchAngle(14, 0.9f, vibrato: 2, elasticity: 0.4f);
        pebbles.PunchAngle(10, 0.9f, vibrato: 2, elasticity: 0.4f);
        pebbles.Peek(Vec2.Up * 0.15f, 0.4f);
        if (bucket.Parent!.FindChild("TurnCue") is null)
        {
            var cue = bucket.Parent.AddSprite(Icons.ArrowCounterClockwiseBold, bucket.Position + (-0.35f, 1.2f), 0.62f, Theme.Tricky).Node
                .Named("TurnCue").PopIn();
            cue.PunchAngle(40, CueSeconds, vibrato: 2, elasticity: 0);
            cue.TweenAlpha(0, 0.3f).After(CueSeconds).Then(cue.Destroy);
        }
    }

    protected override void OnAttach() => Node.DropTarget(Take).Add(new TiltTrigger(Tilt.UpsideDown, Spill));

    private void Spill()
    {
        pebblesMoved = true;
        var (standsAt, upturned) = (bucket.Position, Level123Art.BucketUpturned);
        bucket.KillTweens();
        bucket.TweenPosition(standsAt + Vec2.Down * TurnDrop, SpillSeconds);
        bucket.TweenAngle(180, SpillSeconds).Then(() =>
        {
            (bucket.Angle, bucket.Position) = (0, standsAt);
            bucket.Show(upturned);
        });
        foreach (var part in new[] { head, wood, carrot, hat, atki2 }.Where(part => !placed.Contains(part)))
        {
            part.Peek(Vec2.Up * 0.12f, 0.35f);
        }
        onSpill?.Invoke();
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
