/*
 * Puzzle 98 is played in the dark: the light has to be dragged to the blue book before the book is
 * tapped. A tap in the dark only shows a passing glimpse, and the light can't follow the finger up
 * to the question.
 */
namespace Zubi.Tests;

public sealed class Level098Tests
{
    [Solves(98)]
    private static void Solve(TestGame game)
    {
        game.Drag(2, Camera.WorldToScreen((0, -1)), Camera.WorldToScreen((-2.6f, 0.5f)));
        Assert.InRange(Vec2.Distance(game.Find("BlackHole").Position, game.Find("Blue book").Position), 0, 1);
        game.TapThing("Blue book");
    }

    [Fact]
    public void ATapInTheDarkLightsTheBookForAMomentAndIsNoWrongGuess()
    {
        using var game = TrickyPlay.Puzzle(98);
        game.Tap(Camera.WorldToScreen((-2.08f, 1.7f)));
        Assert.NotNull(Scenes.Find("Glimpse"));
        Assert.False(game.SeesCross);

        game.Wait(1.5f);
        Assert.Null(Scenes.Find("Glimpse"));
    }

    [Fact]
    public void TheLightStaysOverTheBookcaseAndOffTheQuestion()
    {
        using var game = TrickyPlay.Puzzle(98);
        // The finger goes on to y = 4.5, but the light has to stop near 1.5.
        game.Drag(3, Camera.WorldToScreen((0.8f, -1.5f)), Camera.WorldToScreen((0.8f, 4.5f)));

        // Its glow then ends just under the question, above the top shelf's books.
        Assert.InRange(game.Find("BlackHole").Position.Y, 1.5f, 1.6f);
    }
}
