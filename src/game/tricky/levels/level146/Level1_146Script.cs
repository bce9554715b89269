using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>Frees each disk when the one outside it is off, and ends the level when the bar is bare.</summary>
internal sealed class Level1_146Script : LevelScript
{
    private readonly HashSet<Node> takenOff = [];

    /// <summary>From the outside in.</summary>
    public required Node[] leftSideObj { get; init; }

    public required Node[] RightSideObj { get; init; }
    public required Node Zubi { get; init; }
    public required Picture zubiWinSprite { get; init; }

    public void HideAndEnableCollider(Node disk)
    {
        var end = leftSideObj.Contains(disk) ? leftSideObj : RightSideObj;
        if (!end.Contains(disk) || !takenOff.Add(disk))
        {
            return;
        }
        end.ElementAtOrDefault(Array.IndexOf(end, disk) + 1)?.Get<Collider>().Enabled = true;
        disk.Settle().PopOut(seconds: 0.2f);
        CheckGoal();
    }

    private void CheckGoal()
    {
        if (takenOff.Count == leftSideObj.Length + RightSideObj.Length)
        {
            Zubi.Get<ObjectAnimation>().RunAnimation = false;
            Zubi.Show(zubiWinSprite);
            Solve();
        }
    }
}
