namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On the door: opens for the key from the bottle, and rattles at anything else. The key from the hook goes into the
/// lock and jiggles there without turning before it goes back, so that the player sees it is the wrong one.
/// </summary>
internal sealed class Level_128_2Script : LevelScript
{
    private const float KeySeconds = 0.2f;
    private const float OpeningSeconds = 0.6f;

    private const float JiggleSeconds = 0.5f;

    private bool doorOpened;
    private bool jiggling;

    public required Node key { get; init; }
    public required Node keyhole { get; init; }
    public required Node decoy { get; init; }

    protected override void OnAttach() => Node.DropTarget(Try);

    private void Try(Node dropped)
    {
        if (dropped == decoy && !jiggling)
        {
            Run(Jiggle());
        }
        else if (dropped != key)
        {
            keyhole.Wobble();
        }
        else if (!doorOpened)
        {
            (doorOpened, Data.wrongObject) = (true, false);
            Run(Unlock());
        }
    }

    private IEnumerable<Wait> Jiggle()
    {
        jiggling = true;
        yield return Wait.For(decoy.Settle().TweenPosition(keyhole.Position, KeySeconds));
        decoy.Wobble();
        keyhole.Wobble();
        Node.Shake(0.03f, JiggleSeconds);
        yield return Wait.Seconds(JiggleSeconds);
        decoy.Returns().Data.returnStartPosTimer = true;
        jiggling = false;
    }

    private IEnumerable<Wait> Unlock()
    {
        yield return Wait.For(key.Settle().TweenPosition(keyhole.Position, KeySeconds));
        yield return Wait.For(key.TweenScale(0, KeySeconds));
        keyhole.Active = false;
        Node.Play();
        yield return Wait.Seconds(OpeningSeconds);
        Solve();
    }
}
