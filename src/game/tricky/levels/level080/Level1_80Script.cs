namespace Zubi.Tricky.Puzzles;

/// <summary>Turns the tree, and ends the level when the count is full, however it got there.</summary>
internal sealed class Level1_80Script(Counter counter) : LevelScript
{
    private const float QuarterTurnSeconds = 0.15f;

    private bool treeFliped;

    public required Node tree { get; init; }
    public required Node FrontApples { get; init; }
    public required Node BackApples { get; init; }

    /// <summary>The tree has been turned at least once: only then may the count be confirmed.</summary>
    public bool canGoal { get; private set; }

    public void TurnTree()
    {
        canGoal = true;
        treeFliped = !treeFliped;
        tree.TweenTurnY(90, QuarterTurnSeconds).Then(() =>
        {
            (FrontApples.Active, BackApples.Active) = (!treeFliped, treeFliped);
            tree.Get<Sprite>().FlipX = treeFliped;
            tree.TweenTurnY(0, QuarterTurnSeconds);
        });
    }

    protected override void OnFrame()
    {
        if (counter.numberOnUi == counter.goalNumber)
        {
            Solve();
        }
    }
}
