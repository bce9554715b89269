namespace Zubi.Tricky.Puzzles;

/// <summary>Dinner is ready when the full pan stands on an oven that has power, whichever came first.</summary>
internal sealed class Level1_48_4Script : LevelScript
{
    public required Level1_48_2Script Cooking { get; init; }
    public required Level1_48_5Script Power { get; init; }

    private bool wasOnTheHob;

    protected override void OnFrame()
    {
        if (Cooking.panOnOven && Power.toggleOn)
        {
            Solve();
        }
        else if (Cooking.panOnOven && !wasOnTheHob)
        {
            Power.ShowIfCold();
        }
        wasOnTheHob = Cooking.panOnOven;
    }
}
