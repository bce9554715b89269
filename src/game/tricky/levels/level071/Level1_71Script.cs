/*
 * A tap flips the door, and while it is open the trigger takes in each listed thing that touches
 * the fridge. From then on the frame step shrinks and moves it to the place with the same index,
 * even if the door is shut meanwhile. When all have arrived, the door is shut and the level
 * solved.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On the fridge: a tap works the door, and whatever touches it while it is open goes to its shelf.</summary>
internal sealed class Level1_71Script : LevelScript
{
    private const float Speed = 2;
    private const float ShrinkPerFrame = 0.1f;
    private const float FoodScale = 0.85f;
    private const float ShelfWidth = 2;
    private const int BehindFood = 0;
    private const int FoodOrder = 1;
    private const int BeforeFood = 2;

    private readonly HashSet<Node> taken = [];
    private bool doorOpen;

    public required Node[] fruits { get; init; }
    /// <summary>
    /// Paired with the things by index, so it needs a place for each: one left without could never
    /// count as shelved.
    /// </summary>
    public required Vec2[] fruitsLocs { get; init; }

    public void ToggleFridge()
    {
        doorOpen = !doorOpen;
        Node.Ordered(doorOpen ? BehindFood : BeforeFood).Show(doorOpen ? Level071Art.FridgeOpen : Level071Art.FridgeShut);
    }

    protected override void OnStart() => Data.Tapped += ToggleFridge;

    protected override void OnTriggerStay(Collider other)
    {
        // Adding comes last, so that a thing is marked as taken only if it passes the other tests,
        // and is settled only once.
        if (doorOpen && fruits.Contains(other.Node) && !other.Node.Data.returningStartPos && taken.Add(other.Node))
        {
            other.Node.Settle().Ordered(FoodOrder);
            other.Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        var shelved = 0;
        foreach (var (item, place) in fruits.Zip(fruitsLocs).Where(pair => taken.Contains(pair.First)))
        {
            // A sentence is fitted to the shelf: text 5 wide gets scale 2 / 5 = 0.4.
            var scale = item.Find<Label>() is { } sentence ? ShelfWidth / sentence.TextSize.X : FoodScale;
            item.SetScale(Maths.MoveTowards(item.Scale.X, scale, ShrinkPerFrame));
            item.Position = Vec2.MoveTowards(item.Position, place, Speed * Time.Delta);
            shelved += item.Position == place ? 1 : 0;
        }
        if (shelved < fruits.Length || IsSolved)
        {
            return;
        }
        // The player may have shut it already, and toggling would then open it.
        if (doorOpen)
        {
            ToggleFridge();
        }
        Solve();
    }
}
