namespace Zubi.Tricky.Puzzles;

/// <summary>On the sun: dropped left of the tree, it stays there and throws the tree's shadow over the girl.</summary>
internal sealed class Level1_32Script : LevelScript
{
    private const float LeftOfTree = -1.5f;

    public required Node Shadow { get; init; }
    public required Picture ShadowSprite { get; init; }
    public required Node lineRendererShadow { get; init; }

    protected override void OnFrame()
    {
        if (!IsSolved && Data.touchend && Node.Position.X <= LeftOfTree)
        {
            lineRendererShadow.Active = true;
            Shadow.Show(ShadowSprite);
            Solve();
        }
    }
}
