namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On each food: hangs the apple or the carrot on the hook when it is dropped there in its turn. Anything too light for the
/// bare spring hangs there a moment, far above the rabbit, which hops for it in vain; then it goes back.
/// </summary>
internal sealed class Level1_11_2Script(Level1_11Script manager) : LevelScript
{
    public bool apple { get; init; }
    public bool carrot { get; init; }

    /// <summary>The apple, which stirs when something proves too light for the spring.</summary>
    public Node? heavier { get; init; }

    // Where the top of what hangs on the bare hook sits, from the hook's middle: in the hook's bowl.
    private static readonly Vec2 HookBowl = (0, 1.17f);

    // What hangs there hardly stretches the spring: it gives a little and bobs back up.
    private static readonly Vec2 TooLight = Vec2.Down * 0.12f;

    private static readonly Vec2 Hop = Vec2.Up * 0.35f;
    private const float HangSeconds = 1.1f;

    private bool hasAnswered;

    protected override void OnFrame() => hasAnswered &= Data.touchend;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node != manager.hook || !Data.touchend || hasAnswered)
        {
            return;
        }
        hasAnswered = true;
        Data.wrongObject = carrot && !manager.apple;
        if (apple && !manager.apple || carrot && manager.apple)
        {
            manager.apple |= apple;
            manager.carrot |= carrot;
            manager.hook.PunchPosition(Vec2.Down * 0.1f, 0.5f);
            Node.Destroy();
        }
        else if (!manager.apple)
        {
            HangInVain();
        }
        else
        {
            // The hook is taken by the apple: the spring only gives a little, and this goes back.
            manager.hook.PunchPosition(TooLight / 2, 0.4f, vibrato: 3);
        }
    }

    private void HangInVain()
    {
        (Data.returnStartPosTimer, Data.returningStartPos) = (false, false);
        Node.Position += manager.hook.Position + HookBowl - (Node.Position.X, Node.WorldBox.Top);
        manager.hook.PunchPosition(TooLight, 0.8f, vibrato: 3);
        Node.PunchPosition(TooLight, 0.8f, vibrato: 3);
        manager.rabbitSad.PunchPosition(Hop, 0.5f, vibrato: 1, elasticity: 0);
        heavier?.Nudge();
        Delay(HangSeconds, () => Data.returningStartPos |= !Data.touching && !IsSolved);
    }
}
