namespace Zubi.Tricky.Puzzles;

/// <summary>On each car: when either is dropped on the other, the two change places, and then drive up nose to nose.</summary>
internal sealed class Level1_72Script : LevelScript
{
    public static readonly Vec2[] Locs = [(-1.5f, 0), (1.5f, 0)];

    private const float speed = 4;
    private const float NoseToNose = 0.8f;

    private bool locationChanged;

    public required Node Other { get; init; }
    public required Vec2 targetVector { get; init; }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node == Other && Data is { touchend: true, moveable: true })
        {
            Swap();
            Other.Get<Level1_72Script>().Swap();
        }
    }

    protected override void OnFrame()
    {
        if (!locationChanged)
        {
            return;
        }
        Node.Position = Vec2.MoveTowards(Node.Position, targetVector, speed * Time.Delta);
        if (Node.Position == targetVector)
        {
            locationChanged = false;
            Node.TweenPosition(targetVector * NoseToNose, 0.8f).After(0.3f);
            Solve();
        }
    }

    private void Swap()
    {
        Node.Settle();
        locationChanged = true;
    }
}
