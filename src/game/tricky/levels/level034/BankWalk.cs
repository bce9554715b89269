namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On the scenery: as the view slides along the bank, the boy walks with it and the things lying on the bank slide with the
/// swamp, so that he is seen walking through the place rather than pinned to the screen.
/// </summary>
internal sealed class BankWalk : LevelScript
{
    // A drag moves the view only on the frames that the pointer moves; the boy keeps walking across the gaps.
    private const float StrideSeconds = 0.15f;

    private float lastX;
    private float sinceMoved = StrideSeconds;
    private bool isWalking;

    public required Node Boy { get; init; }
    public required Node[] Things { get; init; }

    protected override void OnStart() => lastX = Node.Position.X;

    protected override void OnFrame()
    {
        var slid = Node.Position.X - lastX;
        lastX = Node.Position.X;
        foreach (var thing in Things.Where(thing => !thing.Data.touching))
        {
            thing.Position += (slid, 0);
            thing.Data.startPos += (slid, 0);
        }
        if (IsSolved)
        {
            return;
        }
        sinceMoved = slid == 0 ? sinceMoved + Time.Delta : 0;
        var puppet = Boy.Puppet;
        if (slid != 0)
        {
            // The view going left means he is walking right.
            puppet.FacesLeft = slid > 0;
        }

        // Only on a change, so that the poses the gear gives him stay until he walks.
        var walks = sinceMoved < StrideSeconds;
        if (walks != isWalking)
        {
            isWalking = walks;
            puppet.Pose = walks ? Pose.Walk : Pose.Stand;
        }
    }
}
