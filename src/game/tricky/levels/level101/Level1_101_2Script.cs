namespace Zubi.Tricky.Puzzles;

/// <summary>On a banana: dropped on the basket, it settles there. The last one solves the level.</summary>
internal sealed class Level1_101_2Script(Node basket, Level1_101_3Script locations) : LevelScript
{
    private const float UnitsPerFrame = 0.05f;
    private const float LeanPerUnit = -50;

    private Vec2 home;
    private Vec2? placeInBasket;

    protected override void OnAttach() => home = Node.LocalPosition;

    protected override void OnFrame()
    {
        if (placeInBasket is { } place)
        {
            Node.Position = Vec2.MoveTowards(Node.Position, place, UnitsPerFrame);
        }
        else
        {
            // The tree moves with the park, and a dropped banana must find it again.
            Data.startPos = Node.Parent?.ToWorld(home) ?? home;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node != basket || !Data.touchend || placeInBasket is not null)
        {
            return;
        }
        var place = locations.bananaPositionList[basket.Children.Count];
        placeInBasket = place;
        Node.Settle().Ordered(1).SetParent(basket);
        Node.TweenAngle(place.X * LeanPerUnit, 0.3f);
        if (basket.Children.Count == locations.bananaPositionList.Count)
        {
            Solve(basket);
        }
    }
}
