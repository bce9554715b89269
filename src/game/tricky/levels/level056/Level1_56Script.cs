namespace Zubi.Tricky.Puzzles;

/// <summary>Flies the bees to the flower once it has been shown to them, which frees the honey.</summary>
internal sealed class Level1_56Script : LevelScript
{
    private const float Speed = 2;

    // Once the bees are gone, the honey asks to be taken, gently, until it is.
    private const float BeckonAfter = 1.2f;
    private const float BeckonEvery = 1.8f;
    private const int BeckonSparkles = 5;

    public required Node honey { get; init; }
    public required Node flower { get; init; }
    public required Node[] bees { get; init; }
    public required Node keeper { get; init; }

    /// <summary>Where each bee goes.</summary>
    public required Vec2[] beeloc { get; init; }

    public bool honeyCanCollect { get; private set; }

    public void Lure()
    {
        honeyCanCollect = honey.Data.ClickGoal = true;
        honey.Data.wrongObject = flower.Data.wrongObject = flower.Data.moveable = false;
        honey.Sparkle(Vec2.Zero);
        Repeat(BeckonAfter, BeckonEvery, Beckon);
        keeper.Act(Pose.Reach, Expression.Happy);
        foreach (var bee in bees)
        {
            // On its way a bee must not catch the tap that is meant for the honey.
            bee.Settle().Get<Collider>().Enabled = false;
            bee.Get<Sprite>().FlipX = bee == bees[0];
        }
    }

    private void Beckon()
    {
        honey.Nudge();
        honey.Sparkle(Vec2.Zero, BeckonSparkles);
    }

    protected override void OnFrame()
    {
        if (!honeyCanCollect)
        {
            return;
        }
        foreach (var (bee, place) in bees.Zip(beeloc))
        {
            if (!bee.IsTweening() && bee.StepTowards(place, Speed))
            {
                bee.Bobbing(0.08f, seconds: 0.5f);
            }
        }
    }
}
