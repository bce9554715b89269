/*
 * Plays level 130, whose answer is 15, and checks the counter's upper limit.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level130Tests
{
    [Solves(130)]
    private static void Solve(TestGame game) => game.Count(15);

    [Fact]
    public void TheCounterStopsAtThirty()
    {
        using var game = TrickyPlay.Puzzle(130);
        // This asks for two more than the limit, so the counter stands at 30 and that answer earns
        // a cross.
        game.Count(32);
        Assert.Equal((30, true), (game.Find<Counter>().numberOnUi, game.SeesCross));
    }
}
