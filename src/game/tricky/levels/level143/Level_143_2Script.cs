namespace Zubi.Tricky.Puzzles;

/// <summary>On the basket: both balls must be in it while the box is not.</summary>
internal sealed class Level_143_2Script : LevelScript
{
    private readonly HashSet<string> inside = [];

    protected override void OnTriggerEnter(Collider other) => inside.Add(other.Node.Name);

    protected override void OnTriggerExit(Collider other) => inside.Remove(other.Node.Name);

    protected override void OnFrame()
    {
        if (inside.Contains("red") && inside.Contains("green") && !inside.Contains("box"))
        {
            Solve();
        }
    }
}
