namespace Zubi.Tricky.Puzzles;

/// <summary>On the last duckling: ends the level when its middle comes into view.</summary>
internal sealed class Level1_44_DuckScript : LevelScript
{
    private static bool IsTargetVisible(Node go) => new Box(0, 0, Screen.Width, Screen.Height).Contains(go.ScreenPosition);

    protected override void OnFrame()
    {
        if (IsTargetVisible(Node))
        {
            Solve();
        }
    }
}
