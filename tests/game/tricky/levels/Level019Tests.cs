namespace Zubi.Tests;

public sealed class Level019Tests
{
    [Solves(19)]
    private static void Solve(TestGame game)
    {
        foreach (var flame in Scenes.FindAll("flame"))
        {
            for (var tap = 0; tap < 6; tap++)
            {
                Assert.True(flame.IsAlive() && !game.IsSolved);
                game.Tap(flame);
            }
        }
    }
}
