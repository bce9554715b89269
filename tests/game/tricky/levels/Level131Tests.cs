/*
 * Plays level 131, where four things are tapped in turn, and checks what repeated and wrong taps
 * do to the progress.
 */
namespace Zubi.Tests;

public sealed class Level131Tests
{
    [Solves(131)]
    private static void Solve(TestGame game) => Tap(game, Stock.Airplane.Name, Stock.Butterfly.Name, Stock.Parrot.Name, "Clock");

    [Fact]
    public void RepeatsCountNothingAndAWrongTapStartsAgain()
    {
        using var game = TrickyPlay.Puzzle(131);
        // The second airplane changes nothing, but the penguin wipes out the three right taps, so
        // the clock alone cannot finish.
        Tap(game, Stock.Airplane.Name, Stock.Airplane.Name, Stock.Butterfly.Name, Stock.Parrot.Name, Stock.Penguin.Name, "Clock");
        Assert.False(game.IsSolved);

        Solve(game);
        Assert.True(game.IsSolved);
    }

    private static void Tap(TestGame game, params string[] things) => Array.ForEach(things, thing => game.TapThing(thing));
}
