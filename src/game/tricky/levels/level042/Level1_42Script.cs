namespace Zubi.Tricky.Puzzles;

/// <summary>On the key: slips into the lock once it has been dropped on the chest.</summary>
internal sealed class Level1_42Script : LevelScript
{
    private static readonly Vec2 Keyhole = (0, 0.2f);

    private bool moved;

    protected override void OnFrame()
    {
        if (Data.goal && !moved)
        {
            moved = true;
            Node.TweenPosition(Keyhole, 0.2f);
        }
    }
}
