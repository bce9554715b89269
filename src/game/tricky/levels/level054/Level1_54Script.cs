namespace Zubi.Tricky.Puzzles;

/// <summary>On the green bicycle: it rolls into the bay as soon as it touches it while the red one is out.</summary>
internal sealed class Level1_54Script : LevelScript
{
    private const float Speed = 2;
    private const float Landed = 0.01f;
    private const float Clearance = 0.05f;
    private const float GlideSpeed = 7;
    private const float ShadowShare = 0.85f;

    // Where the road is free: in front of the officer, behind the green bicycle.
    private const float RoadX = -1.25f;

    private bool parkGreenBike;
    private bool redLetGoClear;
    private bool wasCarried;
    private Vec2? roadSpot;

    public required Node parkingZone { get; init; }
    public required Node redBicycle { get; init; }

    protected override void OnFrame()
    {
        KeepTheTakenBicycleOutOfTheBay();
        var canParkable = !parkingZone.IsCoveredBy([redBicycle]);
        if (canParkable)
        {
            redBicycle.Data.returnStartPos = false;
        }
        if (canParkable && !parkGreenBike && parkingZone.IsCoveredBy([Node]))
        {
            parkGreenBike = true;
            Node.Settle().Data.DetectCollision = false;
        }
        if (parkGreenBike && Node.StepTowards(Vec2.Zero, Speed))
        {
            Solve();
        }
    }

    // The red bicycle let go clear of the bay goes at once to the free part of the road, in front of the officer and behind
    // the green bicycle, rather than dropping back into the bay on its way down: the pavement runs through the bay and is too
    // short to hold it beside it. Let go on the green one, it goes there too rather than standing through it. Where it comes
    // to rest in the bay all the same, it rolls on from there. Let go over the bay, it is put back.
    private void KeepTheTakenBicycleOutOfTheBay()
    {
        if (redBicycle.Data.touching)
        {
            (redLetGoClear, roadSpot, wasCarried) = (!parkingZone.IsCoveredBy([redBicycle]), null, true);
            return;
        }
        var box = redBicycle.WorldBox;
        var bay = parkingZone.WorldBox;
        var letGo = wasCarried;
        wasCarried = false;
        var overTheBay = box.Left < bay.Right && box.Right > bay.Left && box.Top > bay.Bottom;
        var onTheGreen = !parkGreenBike && Node.IsCoveredBy([redBicycle]);
        var landedInTheBay = box.Bottom <= Manager.Ground + Landed && parkingZone.IsCoveredBy([redBicycle]);
        if (redLetGoClear && roadSpot is null && ((letGo && (overTheBay || onTheGreen)) || landedInTheBay))
        {
            roadSpot = (RoadX, redBicycle.Position.Y - (box.Top - bay.Bottom + Clearance));
        }
        if (roadSpot is { } spot && redBicycle.Position != spot && redBicycle.StepTowards(spot, GlideSpeed))
        {
            ShadowOnTheRoad();
        }
    }

    private void ShadowOnTheRoad()
    {
        var (box, shadow) = (redBicycle.WorldBox, Scenes.FindScripts<FloorShadow>().Find(shadow => shadow.Owner == redBicycle)?.Node);
        if (shadow is null && redBicycle.Parent is { } parent)
        {
            shadow = parent.AddShadow((box.Centre.X, box.Bottom), redBicycle.Size.X * ShadowShare).Node.With(new FloorShadow(redBicycle));
            shadow.SiblingIndex = redBicycle.SiblingIndex;
        }
        shadow?.Position = (box.Centre.X, box.Bottom);
    }
}
