namespace Zubi.Tricky.Puzzles;

/// <summary>On the basket: the square drops once it is over the edge, and must be inside without the ball.</summary>
internal sealed class Level1_147_2Script : LevelScript
{
    private readonly HashSet<string> inside = [];

    protected override void OnTriggerEnter(Collider other)
    {
        inside.Add(other.Node.Name);
        if (other.Node.Name == "box")
        {
            other.Node.Get<RigidBody>().GravityScale = 1;
        }
    }

    protected override void OnTriggerExit(Collider other) => inside.Remove(other.Node.Name);

    protected override void OnFrame()
    {
        if (inside.Contains("box") && !inside.Contains("green"))
        {
            Solve();
        }
    }
}
