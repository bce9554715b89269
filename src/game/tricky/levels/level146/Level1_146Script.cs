using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>
/// Frees each disk when the one outside it is off, and ends the level when the bar is bare. A disk taken off goes to
/// stand on the floor at its end of the podium, and Zubi strains a little less with each one.
/// </summary>
internal sealed class Level1_146Script : LevelScript
{
    private const float Floor = -3.3f;
    private const float OuterRest = 2.55f;
    private const float RestSpacing = 0.45f;
    private const float FallSeconds = 0.35f;
    private const float ReliefHop = 0.1f;

    // Each disk off slows his shaking by this much.
    private const float Relief = 1.4f;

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
        LayDown(disk, side: end == leftSideObj ? -1 : 1, alreadyOff: end.Count(takenOff.Contains) - 1);
        Zubi.Get<ObjectAnimation>().Speed *= Relief;
        Zubi.Hop(ReliefHop);
        CheckGoal();
    }

    private static void LayDown(Node disk, int side, int alreadyOff)
    {
        disk.Settle().Get<Collider>().Enabled = false;
        var rest = new Vec2(side * (OuterRest - alreadyOff * RestSpacing), Floor + disk.Size.Y / 2);
        disk.TweenPosition(rest, FallSeconds).Eased(Ease.InQuad);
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
