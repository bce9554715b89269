/*
 * Builds the workshop under a parent node and keeps its boxes in frontList, where a box's index is
 * its place: 0 is the front, the box that Send acts on. The owner first fills the queue with
 * QueueLength calls of GetNewObject and then grows the front box itself, because GetNewObject
 * leaves a box at its waiting scale. After that, Send takes one box out and puts one in, so the
 * length holds. Every new box also asks the machinery to cycle its gate.
 */
namespace Zubi.MiniGames.FactorySort;

/// <summary>The workshop with its queue of boxes. It only shows things, so the game and the clip share it.</summary>
public sealed class Factory
{
    public const int QueueLength = 5;

    /// <summary>
    /// Indexed by place, front first, so it needs QueueLength entries; adding a box to a full queue
    /// would index past the end.
    /// </summary>
    private static readonly float[] PlaceHeights = [-0.86f, 0.34f, 1.2f, 1.92f, 2.55f];
    private static readonly Vec2 BoxSize = (1.6f, 1.6f);

    private readonly Node queue;
    private readonly List<Attention2ObjectScript> frontList = [];
    private int objNumber;

    public Factory(Node parent, bool isSilent = false)
    {
        parent.AddBackdrop(FactorySortArt.Workshop);
        Machinery = parent.Child("Machinery").Add(new Machinery(isSilent));
        queue = parent.Child("Queue");
        Bins = new Bins(parent);
        foreach (var (arrow, x) in new[] { (Icons.ArrowBendLeftDownBold, -1.85f), (Icons.ArrowBendRightDownBold, 1.85f) })
        {
            parent.AddSprite(arrow, (x, -1.45f), 1, Theme.Ink.WithAlpha(0.3f)).Node.Bobbing(-0.12f, 0.7f);
        }
    }

    public Machinery Machinery { get; }
    public Bins Bins { get; }
    public Attention2ObjectScript Front => frontList[0];

    /// <summary>Adds a box at the back of the queue.</summary>
    public void GetNewObject(int toy)
    {
        var box = new ObjectSpawner().Spawn(new MemoryObject
        {
            Attention2Object = true,
            IsTrigger = true,
            Parent = queue,
            Loc = (0, PlaceHeights[frontList.Count]),
            Size = BoxSize,
            name = $"CreatedObj{objNumber++}",
            tag = "MemoryObject",
            canStoreId = true,
            id = FactorySortRules.KindOf(toy),
            sprite = FactorySortArt.Parcel,
            HasChild = true,
            childSprite = Toys.Pictures[toy],
            backGroundSprite = FactorySortArt.ParcelShadow,
            changeScale = true,
            scale = Vec2.One * Attention2ObjectScript.WaitingScale,
        });
        (box.SiblingIndex, box.SortsAsGroup) = (0, true);
        frontList.Add(box.Get<Attention2ObjectScript>());
        Machinery.CycleGate();
        // True for the box at place 4 alone, so the first four calls that fill the queue pass
        // false to all.
        frontList.ForEach(each => each.SetObjectOrder(frontList.IndexOf(each) == QueueLength - 1));
    }

    /// <summary>Drops the front box into a bin and steps the others forward, with a new one behind them.</summary>
    public void Send(Side side, int newToy, Action? landed = null, Action? nextArrived = null)
    {
        // Has to precede RemoveAt, after which Front means the next box.
        Front.TrueMove(Bins.OpeningOf(side)).Then(() =>
        {
            Bins.Nudge(side);
            landed?.Invoke();
        });
        frontList.RemoveAt(0);
        // Starts at 1 because the new front box steps below, where its arrival has a callback.
        for (var place = 1; place < frontList.Count; place++)
        {
            frontList[place].stepForward((0, PlaceHeights[place]));
        }
        Front.Grow();
        Front.stepForward((0, PlaceHeights[0])).Then(() =>
        {
            Machinery.ShowIdle();
            nextArrived?.Invoke();
        });
        // Comes after the removal, so that the list holds four boxes and the new one gets place 4.
        GetNewObject(newToy);
    }
}
