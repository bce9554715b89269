namespace Zubi.Tricky.Puzzles;

/// <summary>On a rope that the stretched spring will match.</summary>
internal sealed class Level1_93_2Script(Level1_93Script spring) : LevelScript
{
    protected override void OnFrame()
    {
        if (spring.spriteactivated)
        {
            Solve();
        }
    }
}
