/*
 * Solves level 150 by tapping the fifth star, and checks that the fourth is wrong, that the strip
 * under the question stays unchanged and that the waving hand stays left of the microphone.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level150Tests
{
    [Solves(150)]
    private static void Solve(TestGame game) => game.TapThing("Star 5");

    [Fact]
    public void FourStarsAreWrongAndBlockTheFifthUntilTheyGoDark()
    {
        using var game = TrickyPlay.Puzzle(150);
        game.Wait(0.2f);
        game.TapThing("Star 4");
        Assert.True(game.SeesCross);
        // Tapped while the cross is showing, so it must not count even after 4 seconds.
        game.TapThing("Star 5");
        game.Wait(4);
        Assert.False(game.IsSolved);
        game.SolveLevel();
    }

    [Fact]
    public void TheBoysStarsStayUnderTheQuestion()
    {
        using var game = TrickyPlay.Puzzle(150);
        game.Wait(0.5f);
        var before = TaskBand.Pixels(game);
        game.TapThing("Star 5");
        // StaysAsItIs takes its own first picture after the tap, so this ties that picture to the
        // one from before it.
        Assert.Equal(before, TaskBand.Pixels(game));
        TaskBand.StaysAsItIs(game, seconds: 2.8f);
    }

    [Fact]
    public void TheWavingHandKeepsClearOfTheMicrophone()
    {
        using var game = TrickyPlay.Puzzle(150);
        var (hand, microphone) = (game.Find("Person").Puppet.Hand, game.Thing(Level150Art.Microphone));
        game.TapThing("Star 1");
        // Thirty samples 0.1 seconds apart follow the wave for 3 seconds.
        for (var sample = 0; sample < 30; sample++)
        {
            game.Wait(0.1f);
            Assert.True(hand.WorldBox.Right < microphone.WorldBox.Left, "the hand is in front of the microphone");
        }
    }
}
