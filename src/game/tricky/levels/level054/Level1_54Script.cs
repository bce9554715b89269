namespace Zubi.Tricky.Puzzles;

/// <summary>On the green bicycle: it rolls into the bay as soon as it touches it while the red one is out.</summary>
internal sealed class Level1_54Script : LevelScript
{
    private const float Speed = 2;

    private bool parkGreenBike;

    public required Node parkingZone { get; init; }
    public required Node redBicycle { get; init; }

    protected override void OnFrame()
    {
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
}
