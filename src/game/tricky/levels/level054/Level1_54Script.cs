namespace Zubi.Tricky.Puzzles;

/// <summary>On the green bicycle: it rolls into the bay as soon as it touches it while the red one is out.</summary>
internal sealed class Level1_54Script : LevelScript
{
    private const float Speed = 2;
    private const float Nudge = 0.05f;
    private const int MostNudges = 80;

    private bool parkGreenBike;
    private bool redLetGoClear;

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

    // The red bicycle let go clear of the bay drops onto the pavement, which runs through the bay: it comes down beside
    // the bay rather than back in it. Let go over the bay, it is put back.
    private void KeepTheTakenBicycleOutOfTheBay()
    {
        if (redBicycle.Data.touching)
        {
            redLetGoClear = !parkingZone.IsCoveredBy([redBicycle]);
            return;
        }
        var away = redBicycle.Position.X >= parkingZone.Position.X ? Vec2.Right : Vec2.Left;
        for (var nudges = 0; redLetGoClear && nudges < MostNudges && parkingZone.IsCoveredBy([redBicycle]); nudges++)
        {
            redBicycle.Position += away * Nudge;
        }
    }
}
