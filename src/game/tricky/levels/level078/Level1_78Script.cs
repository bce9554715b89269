namespace Zubi.Tricky.Puzzles;

/// <summary>On the star: its notches fill out as it grows, until it is a pentagon.</summary>
internal sealed class Level1_78Script : LevelScript
{
    private const float GoalScale = 5.1f;

    protected override void OnFrame()
    {
        // Between the ranges the shape stays as it was.
        var shape = Node.Scale.X switch
        {
            < 1.6f => Level078Art.Star,
            >= 2 and < 3 => Level078Art.StarStretched,
            >= 5 => Level078Art.Pentagon,
            _ => null,
        };
        if (shape is not null)
        {
            Node.Show(shape);
        }
        if (Node.Scale.X > GoalScale)
        {
            Node.Get<PinchScaler>().Enabled = false;
            Solve();
        }
    }
}
