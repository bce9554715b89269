namespace Zubi.Tricky.Puzzles;

/// <summary>On the turtle: it dives when it is dropped in the open sea.</summary>
internal sealed class Level1_145_3Script : LevelScript
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Name == "goal" && Data.touchend2 && !IsSolved)
        {
            Solve();
            Node.Settle().TweenScale(0, 0.3f);
        }
    }
}
