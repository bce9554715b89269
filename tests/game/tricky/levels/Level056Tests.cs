/*
 * Tapping the honey brings a cross until the flower, dragged onto the hive, has drawn the bees
 * away; only then does the honey stir by itself and may be taken.
 */
namespace Zubi.Tests;

public sealed class Level056Tests
{
    [Solves(56)]
    private static void Solve(TestGame game)
    {
        game.TapThing("Hive");
        game.TapThing("Honey");
        Assert.True(game.SeesCross && !game.IsSolved);
        game.DragOnto("flower", "Hive");
        game.Wait(1);
        game.TapThing("Honey");
    }

    [Fact]
    public void TheHoneyAsksToBeTakenOnceTheBeesAreGone()
    {
        using var game = TrickyPlay.Puzzle(56);
        var honey = game.Find("Honey");
        // Nothing has been done yet, so the full four seconds must pass without a stir.
        Assert.False(Stirs(game, honey));
        game.DragOnto("flower", "Hive");
        Assert.True(Stirs(game, honey));
        Assert.False(game.IsSolved);
    }

    /// <summary>Whether it springs bigger or smaller in the next few seconds, untouched.</summary>
    private static bool Stirs(TestGame game, Node thing)
    {
        var rest = thing.ScaleKick;
        for (var tick = 0; tick < 4 * Time.TicksPerSecond; tick++)
        {
            game.Tick();
            // The comparison is with the value at the start, which need not be zero, and it is
            // made at each tick because a kick may fade before the time is up.
            if (thing.ScaleKick != rest)
            {
                return true;
            }
        }
        return false;
    }
}
