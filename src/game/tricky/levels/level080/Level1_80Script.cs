namespace Zubi.Tricky.Puzzles;

/// <summary>Turns the tree, and ends the level when the basket's count is full.</summary>
internal sealed class Level1_80Script(Counter basket) : LevelScript
{
    private const float QuarterTurnSeconds = 0.15f;

    private bool treeFliped;

    public required Node tree { get; init; }
    public required Node FrontApples { get; init; }
    public required Node BackApples { get; init; }

    public void TurnTree()
    {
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
        if (basket.numberOnUi == basket.goalNumber)
        {
            Solve();
        }
    }
}
