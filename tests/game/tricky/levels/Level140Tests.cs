/*
 * Solves level 140 by holding all three buttons at once, each with its own pinned finger. A single
 * tap plays a round that ends in a cross, and two held buttons play none. The tests sample a round
 * at set times, so they depend on how long it lasts.
 */
using Zubi.DevTools;
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class Level140Tests
{
    [Solves(140)]
    private static void Solve(TestGame game)
    {
        foreach (var button in Scenes.FindScripts<Level_140Script>())
        {
            game.Pin(Player.MiddleOf(button.Node));
        }
    }

    [Fact]
    public void OneButtonLosesAndARoundCutShortByAllThreeIsNotTheOneThatWins()
    {
        using var game = TrickyPlay.Puzzle(140);
        game.Tap("Rock");
        game.Wait(2);
        game.Look("1level140-round");
        Assert.Equal(Stock.RaisedHand, game.Find("Robot's hand").Get<Sprite>().Picture);
        // The round that began with this tap ends between 2 and 3 seconds after it.
        game.WaitUntil(() => game.SeesCross, mostSeconds: 1);
        game.Wait(1);

        game.Tap("Paper");
        game.Wait(1.5f);
        Solve(game);
        game.Wait(1.5f);
        // It is now 3 seconds since Paper was tapped, so that round would be over. The win must
        // come from a new round begun by the three buttons, which ends within the next 1.5
        // seconds.
        Assert.False(game.IsSolved);
        game.Wait(1.5f);
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void ARoundShufflesFaintlyShowsItsLastPairInFullAndLeavesNoHandBehind()
    {
        using var game = TrickyPlay.Puzzle(140);
        var hand = game.Find("Player's hand");
        game.Tap("Scissors");
        game.Wait(0.3f);
        Assert.InRange(hand.Alpha, 0, 0.5f);
        Assert.False(game.Sees("?"));

        game.Wait(1.4f);
        game.Look("1level140-last-pair");
        Assert.Equal((Stock.VictoryHand, 1f), (hand.Get<Sprite>().Picture, hand.Alpha));

        game.WaitUntil(() => game.SeesCross, mostSeconds: 1.5f);
        game.Wait(0.5f);
        Assert.True(game.Sees("?"));
        // The hand may leave by fading or by shrinking, and either will do.
        Assert.True(hand.Alpha < 0.01f || hand.WorldScale.X < 0.02f);
    }

    [Fact]
    public void TwoHeldButtonsThrowTheRobotButPlayNoRound()
    {
        using var game = TrickyPlay.Puzzle(140);
        var robot = game.Thing(Level140Art.Robot);
        var buttons = Scenes.FindScripts<Level_140Script>();
        game.Pin(Player.MiddleOf(buttons[0].Node));
        game.Pin(Player.MiddleOf(buttons[1].Node));
        game.Wait(0.1f);
        Assert.NotEqual(0, robot.AngleKick);
        // Longer than a round lasts, so one begun by mistake would have shown its cross by now.
        game.Wait(3);
        Assert.False(game.SeesCross || game.IsSolved);
    }
}
