namespace Zubi.Tricky.Puzzles;

/// <summary>On the locket: pinched to its full size, it opens and shows the name.</summary>
internal sealed class Level1_117_2Script(Level1_117Script manager) : LevelScript
{
    private const float GoalSize = 2.5f;

    public required Node girl { get; init; }
    public required Node engraving { get; init; }

    protected override void OnAttach() => Node.Add(new PinchScaler { Min = 1, Max = GoalSize });

    protected override void OnFrame()
    {
        if (Node.Scale.X >= GoalSize && !engraving.Active)
        {
            manager.goalText = Level1_117Script.Admirer;
            engraving.Active = true;
            Node.Show(Level117Art.LocketOpen);
            girl.Puppet.Expression = Expression.InLove;
        }
    }
}
