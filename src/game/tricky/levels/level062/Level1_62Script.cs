namespace Zubi.Tricky.Puzzles;

/// <summary>On the sun: the flower follows it while no cloud covers it. Dropped over the boy, it stays there.</summary>
internal sealed class Level1_62Script : LevelScript
{
    private const float LeftOfFlower = -1.6f;
    private const float RightOfFlower = -0.8f;

    /// <summary>The lowest the sun hangs once it has been given to the boy: in the sky, above his head.</summary>
    private const float LowestInTheSky = 1.3f;
    private const float Gap = 0.05f;

    private bool goalWin;

    public required Node flower { get; init; }
    public required Node goalZone { get; init; }
    public required Node[] clouds { get; init; }

    protected override void OnStart() => goalZone.Accepts(Node, () =>
    {
        goalWin = true;
        Node.Settle();
        if (SkySpot() is var sky && sky.Y > Node.Position.Y)
        {
            Node.TweenPosition(sky, 0.5f).Eased(Ease.OutQuad);
        }
    });

    /// <summary>Straight up into the sky, but no higher than the underside of a cloud above it.</summary>
    private Vec2 SkySpot()
    {
        var box = Node.Get<Collider>().Bounds;
        var y = LowestInTheSky;
        foreach (var cloud in clouds)
        {
            var under = cloud.Get<Collider>().Bounds;
            if (under.Left < box.Right && box.Left < under.Right && under.Bottom > box.Top)
            {
                y = MathF.Min(y, under.Bottom - box.Height / 2 - Gap);
            }
        }
        return Node.Position with { Y = y };
    }

    protected override void OnFrame()
    {
        if (IsSolved)
        {
            return;
        }
        if (Node.IsCoveredBy(clouds))
        {
            flower.Show(Level062Art.Drooping);
        }
        else if (goalWin)
        {
            flower.Show(Level062Art.LookingAtBoy);
            Solve();
        }
        else
        {
            flower.Show(Node.Position.X switch
            {
                < LeftOfFlower => Level062Art.LookingLeft,
                < RightOfFlower => Level062Art.LookingUp,
                _ => Level062Art.LookingRight,
            });
        }
    }
}
