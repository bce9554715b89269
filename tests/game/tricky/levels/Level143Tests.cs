/*
 * Solves level 143 by tilting the tray with the arrow keys, one after another, and checks a losing
 * order and the shadows.
 */
namespace Zubi.Tests;

public sealed class Level143Tests
{
    [Solves(143)]
    private static void Solve(TestGame game) => Tilt(game, Key.Left, Key.Down, Key.Right, Key.Down);

    [Fact]
    public void BothBallsDoNotCountWhileTheBoxIsInTheBasket()
    {
        using var game = TrickyPlay.Puzzle(143);
        Tilt(game, Key.Down, Key.Right, Key.Down);
        // All three lie at the height of the basket, so the box spoils the win.
        Assert.All(["red", "green", "box"], name => Assert.InRange(game.Find(name).Position.Y, -3.4f, -1.5f));
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void EachThingOnTheTrayKeepsItsShadowUnderItWhereverItSlides()
    {
        using var game = TrickyPlay.Puzzle(143);
        Tilt(game, Key.Right, Key.Down);
        // The lower bound keeps the shadow from hiding exactly under its thing, the upper one from
        // trailing behind.
        Assert.All(["red", "green", "box"], name =>
            Assert.InRange(Vec2.Distance(game.Find(name).Position, game.Find($"{name} shadow").Position), 0.05f, 0.15f));
    }

    private static void Tilt(TestGame game, params Key[] keys) => Array.ForEach(keys, key => game.PressKey(key, seconds: 1.3f));
}
