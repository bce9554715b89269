namespace Zubi.Tricky.Puzzles;

/// <summary>On the door: opens for the key from the bottle, and rattles at anything else.</summary>
internal sealed class Level_128_2Script : LevelScript
{
    private const float KeySeconds = 0.2f;
    private const float OpeningSeconds = 0.6f;

    private bool doorOpened;

    public required Node key { get; init; }
    public required Node keyhole { get; init; }

    protected override void OnAttach() => Node.DropTarget(Try);

    private void Try(Node dropped)
    {
        if (dropped != key)
        {
            keyhole.Wobble();
        }
        else if (!doorOpened)
        {
            (doorOpened, Data.wrongObject) = (true, false);
            Run(Unlock());
        }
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
