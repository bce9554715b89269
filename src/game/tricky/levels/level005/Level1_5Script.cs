namespace Zubi.Tricky.Puzzles;

/// <summary>Rattles the boy while the phone is shaken, until he has had enough.</summary>
internal sealed class Level1_5Script : LevelScript
{
    public required Node boy { get; init; }

    protected override void OnStart() => Node.Add(new ShakeDetector(() => Solve(boy)));

    protected override void OnFrame()
    {
        if (!IsSolved)
        {
            boy.Puppet.Expression = Node.Get<ShakeDetector>().IsShaking ? Expression.Scared : Expression.Happy;
        }
    }
}
