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
        game.WaitUntil(() => game.SeesCross, mostSeconds: 1);
        game.Wait(1);

        game.Tap("Paper");
        game.Wait(1.5f);
        Solve(game);
        game.Wait(1.5f);
        Assert.False(game.IsSolved);
        game.Wait(1.5f);
        Assert.True(game.IsSolved);
    }
}
