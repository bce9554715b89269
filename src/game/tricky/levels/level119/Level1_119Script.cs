namespace Zubi.Tricky.Puzzles;

/// <summary>Lets the apples fall at a shake, and counts them into the basket.</summary>
internal sealed class Level1_119Script : LevelScript
{
    public required Node basket { get; init; }
    public required Level1_119_2Script[] apples { get; init; }

    /// <summary>The free places in the basket, one for each apple.</summary>
    public required List<Vec2> appleLocations { get; init; }

    public void Collect(Node dropped)
    {
        if (dropped.Find<Level1_119_2Script>() is not { } apple || !dropped.Data.moveable)
        {
            return;
        }
        apple.FlyTo(Rand.Source.Take(appleLocations));
        if (apples.All(each => each.moveToBasket))
        {
            Solve();
        }
    }

    protected override void OnAttach() => Node.Add(new ShakeDetector(Release));

    private void Release()
    {
        Array.ForEach(apples, apple => apple.canMove = true);
        basket.Settle().Touchable().TweenPosition(basket.Data.startPos, 0.2f);
        basket.Data.idleAnimation = false;
    }
}
