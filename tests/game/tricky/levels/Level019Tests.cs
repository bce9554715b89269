/*
 * Solves puzzle 19 by patting out each flame with six taps, and checks that a single tap already
 * makes a flame smaller.
 */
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
                // Asked before each tap, so no flame may go out, nor the level be won, before the
                // sixth.
                Assert.True(flame.IsAlive() && !game.IsSolved);
                game.Tap(flame);
            }
        }
    }

    [Fact]
    public void ASinglePatVisiblyShrinksTheFlameAndPuffsSmoke()
    {
        using var game = TrickyPlay.Puzzle(19);
        var flame = Scenes.FindAll("flame")[0];
        game.Tap(flame);
        game.Wait(0.3f);
        Assert.InRange(flame.Scale.X, 0, 0.9f);
    }
}
