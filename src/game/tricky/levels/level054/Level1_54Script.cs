namespace Zubi.Tricky.Puzzles;

/// <summary>On the green bicycle: it rolls into the bay as soon as it touches it while the red one is out.</summary>
internal sealed class Level1_54Script : LevelScript
{
    private const float Speed = 2;
    private const float Landed = 0.01f;
    private const float Clearance = 0.05f;

    // Where the road is free: in front of the officer, behind the green bicycle.
    private const float RoadX = -1.25f;

    private bool parkGreenBike;
    private bool redLetGoClear;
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

    // The red bicycle let go clear of the bay drops onto the pavement, which runs through the bay and is too short to hold
    // it beside the bay: where it lands in the bay, it rolls on into the free part of the road. Let go over the bay, it is put back.
    private void KeepTheTakenBicycleOutOfTheBay()
    {
        if (redBicycle.Data.touching)
        {
            (redLetGoClear, roadSpot) = (!parkingZone.IsCoveredBy([redBicycle]), null);
            return;
        }
        var box = redBicycle.WorldBox;
        if (redLetGoClear && roadSpot is null && box.Bottom <= Manager.Ground + Landed && parkingZone.IsCoveredBy([redBicycle]))
        {
            roadSpot = (RoadX, redBicycle.Position.Y - (box.Top - parkingZone.WorldBox.Bottom + Clearance));
        }
        if (roadSpot is { } spot)
        {
            redBicycle.StepTowards(spot, Speed);
            var shadow = Scenes.FindScripts<FloorShadow>().Find(shadow => shadow.Owner == redBicycle)?.Node;
            shadow?.Position = (shadow.Position.X, redBicycle.WorldBox.Bottom);
        }
    }
}
