namespace Zubi.Tricky.Puzzles;

/// <summary>On an animal: it does its trick when pressed, unless it is still busy with the last one.</summary>
internal sealed class Level1_86Script(float hop) : LevelScript
{
    protected override void OnPress()
    {
        if (!Node.IsTweening())
        {
            Node.Hop(hop);
        }
    }
}
