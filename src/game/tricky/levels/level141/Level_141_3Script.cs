namespace Zubi.Tricky.Puzzles;

/// <summary>On the rock: dropped on the pit, it shuts the snake in for good.</summary>
internal sealed class Level_141_3Script : LevelScript
{
    private static readonly Vec2 OnThePit = (-1.31f, -1.202f);

    public required Level_141Script manager { get; init; }

    /// <summary>Shown once the rock is in place.</summary>
    public required Node Prompt { get; init; }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Name == "yuva" && Data.touchend2)
        {
            manager.rockPlaced = Prompt.Active = true;
            manager.yilan.Active = Node.Get<Collider>().Enabled = false;
            Node.Settle().TweenPosition(OnThePit, 0.2f);
        }
    }
}
