/*
 * Puzzle 92 needs the watermelon pulled out from behind the sign before a tap on it counts. While
 * hidden it gives itself away by wriggling, which must stop once it is out.
 */
namespace Zubi.Tests;

public sealed class Level092Tests
{
    [Solves(92)]
    private static void Solve(TestGame game)
    {
        game.TapThing("Watermelon");
        Assert.False(game.IsSolved);
        game.DragTo("Watermelon", (1, 1));
        game.Wait(1);
        game.TapThing("Watermelon");
    }

    [Fact]
    public void TheWatermelonWrigglesBehindTheSignUntilItIsPulledDown()
    {
        using var game = TrickyPlay.Puzzle(92);
        var watermelon = game.Find("Watermelon");
        Assert.True(WrigglesWithin(game, watermelon, seconds: 5));

        game.DragTo("Watermelon", (1, 1));
        game.Wait(1);
        Assert.False(WrigglesWithin(game, watermelon, seconds: 5));
    }

    private static bool WrigglesWithin(TestGame game, Node thing, float seconds)
    {
        // Polls every tenth of a second and returns at the first displacement, so only a false
        // result takes the full time.
        for (var waited = 0f; waited < seconds; waited += 0.1f)
        {
            game.Wait(0.1f);
            // PositionKick is zero while the thing is at rest.
            if (thing.PositionKick != Vec2.Zero)
            {
                return true;
            }
        }
        return false;
    }
}
