namespace Zubi.Tricky.Puzzles;

/// <summary>On the ice: rubbing makes it drip, but it melts only once the bowl is there to catch the water.</summary>
internal sealed class Level1_50Script : LevelScript
{
    private const int MeltsBelow = 70;
    private const int RubsPerDrip = 4;
    private const int DripsPerBowlNudge = 5;
    private const float BowlUnitsPerFrame = 0.03f;
    private const float DripsPerSecond = 25;

    private static readonly Vec2 AtTheBowl = (0.53f, -0.8f);

    private bool condition;
    private int rubs;

    public required Node catFoodPlate { get; init; }
    public required Vec2 catInvisPlate { get; init; }
    public required Node cat { get; init; }
    public required Particles Drips { get; init; }

    public void PlaceBowl()
    {
        condition = true;
        catFoodPlate.Settle();
    }

    protected override void OnFrame()
    {
        if (Data.scratch && Data.touching && Input.Touches is [{ Phase: TouchPhase.Moved }, ..] && ++rubs % RubsPerDrip == 0)
        {
            Drips.Emit(1);

            // The drops run to waste on the snow, and the empty bowl nudges now and then as if to catch them.
            if (!condition && rubs % (RubsPerDrip * DripsPerBowlNudge) == 0)
            {
                catFoodPlate.Nudge();
            }
        }
        if (!condition)
        {
            Data.number = Data.startNumber;
            return;
        }
        catFoodPlate.Position = Vec2.MoveTowards(catFoodPlate.Position, catInvisPlate, BowlUnitsPerFrame);
        if (Data.scratch && Data.number < MeltsBelow)
        {
            Data.scratch = false;
            Run(Melt());
        }
    }

    private IEnumerable<Wait> Melt()
    {
        Node.Play();
        Drips.PerSecond = DripsPerSecond;
        cat.Play();
        cat.TweenPosition(AtTheBowl, 1);
        yield return Wait.Seconds(1);
        Drips.PerSecond = 0;
        catFoodPlate.Show(Level050Art.BowlFull);
        yield return Wait.Seconds(1);
        Solve();
    }
}
