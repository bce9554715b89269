namespace Zubi.Tricky.Puzzles;

/// <summary>On the apple and the carrot: hangs it on the hook when it is dropped there in its turn.</summary>
internal sealed class Level1_11_2Script(Level1_11Script manager) : LevelScript
{
    /// <summary>Otherwise it is the carrot.</summary>
    public bool apple { get; init; }

    /// <summary>On the carrot: the apple, which stirs when the carrot proves too light for the spring.</summary>
    public Node? heavier { get; init; }

    // A carrot on the bare hook hardly stretches the spring: it gives a little and springs back up.
    private static readonly Vec2 TooLight = Vec2.Down * 0.04f;

    private bool hasAnswered;

    protected override void OnFrame() => hasAnswered &= Data.touchend;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node != manager.hook || !Data.touchend)
        {
            return;
        }
        Data.wrongObject = !apple && !manager.apple;
        if (!Data.wrongObject)
        {
            manager.apple |= apple;
            manager.carrot |= !apple;
            manager.hook.PunchPosition(Vec2.Down * 0.1f, 0.5f);
            Node.Destroy();
        }
        else if (!hasAnswered)
        {
            hasAnswered = true;
            manager.hook.PunchPosition(TooLight, 0.4f, vibrato: 3);
            heavier?.Nudge();
        }
    }
}
