namespace Zubi.Tricky.Puzzles;

/// <summary>On the sun: the flower follows it while no cloud covers it. Dropped over the boy, it stays there.</summary>
internal sealed class Level1_62Script : LevelScript
{
    private const float LeftOfFlower = -1.6f;
    private const float RightOfFlower = -0.8f;

    private bool goalWin;

    public required Node flower { get; init; }
    public required Node goalZone { get; init; }
    public required Node[] clouds { get; init; }

    protected override void OnStart() => goalZone.Accepts(Node, () =>
    {
        goalWin = true;
        Node.Settle();
    });

    protected override void OnFrame()
    {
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
