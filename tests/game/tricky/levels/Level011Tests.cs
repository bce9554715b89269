/*
 * Solves puzzle 11 by hanging food on a spring above a rabbit: the apple first, whose weight
 * stretches the spring, then the carrot, which the rabbit can then reach. The other tests try the
 * wrong food, the wrong order and the wrong place. Many read the kicks, which are short-lived
 * movements, so they look soon after the drop and wait longer before they check where things ended
 * up.
 */
namespace Zubi.Tests;

public sealed class Level011Tests
{
    [Solves(11)]
    private static void Solve(TestGame game)
    {
        game.DragTo("Apple", (0.55f, 1.2f));
        // The hook hangs lower once the apple is on it, so the carrot is let go 1.6 units further
        // down than the apple was.
        game.DragTo("Carrot", (0.55f, -0.4f));
    }

    [Theory]
    [InlineData("Carrot")]
    [InlineData("Banana")]
    public void FoodTooLightForTheBareSpringHangsOutOfTheRabbitsReachThenGoesBack(string food)
    {
        using var game = TrickyPlay.Puzzle(11);
        var home = game.Find(food).Position;
        game.DragOnto(food, "hook");
        // Short enough to catch the food still hanging; the longer wait below covers its way home.
        game.Wait(0.3f);

        var (hung, hook) = (game.Find(food).WorldBox, game.Find("hook").WorldBox);
        Assert.InRange(hung.Centre.X, hook.Left, hook.Right);
        // The food's top must lie 1 to 1.3 units above the middle of the hook's box, so it hangs
        // from the spring and not beneath it.
        Assert.InRange(hung.Top, hook.Centre.Y + 1, hook.Centre.Y + 1.3f);
        Assert.True(game.Find("Rabbit").PositionKick.Y > 0.1f, "the rabbit doesn't hop for it");
        Assert.True(game.Find("hook").PositionKick.Y < -0.05f, "the spring doesn't give under it");
        Assert.False(game.SeesCross);

        game.Wait(2.5f);
        Assert.Equal(home, game.Find(food).Position);
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void TheBananaNeverFeedsTheRabbit()
    {
        using var game = TrickyPlay.Puzzle(11);
        game.DragTo("Apple", (0.55f, 1.2f));
        game.DragOnto("Banana", "hook");
        game.Wait(2.5f);
        Assert.False(game.IsSolved);
        // The hook still shows the apple alone and the banana still exists, so it was neither hung
        // for good nor eaten.
        Assert.Equal(Level011Art.HookApple, game.Find("hook").Get<Sprite>().Picture);
        Assert.NotNull(Scenes.Find("Banana"));
    }

    [Fact]
    public void TheCarrotIsRefusedUntilTheAppleHangs()
    {
        using var game = TrickyPlay.Puzzle(11);
        game.DragOnto("Carrot", "hook");
        game.Wait(0.1f);
        Assert.True(game.Find("hook").PositionKick.Y < 0, "the spring gives a little under the carrot");
        // The apple swells to hint that it has to go first.
        Assert.NotEqual(Vec2.Zero, game.Find("Apple").ScaleKick);
        game.Wait(2);
        game.TapThing("Carrot");
        Assert.True(game.SeesCross && !game.IsSolved);

        // The refused carrot and the cross must leave the puzzle solvable.
        game.SolveLevel();
    }

    [Fact]
    public void TheRabbitEatsTheCarrotOffTheHook()
    {
        using var game = TrickyPlay.Puzzle(11);
        game.SolveLevel();

        // First the stretched spring is seen holding the carrot down to the rabbit, clear of the tick.
        game.Wait(0.3f);
        Assert.Equal(Level011Art.HookBoth, game.Find("hook").Get<Sprite>().Picture);
        var (tick, spring) = (game.Find("TrueMark").Position, game.Find("hook").WorldBox);
        Assert.InRange(tick.X, spring.Left - 1.2f, spring.Left + 0.5f);
        Assert.InRange(tick.Y, -1, 1.5f);

        game.Wait(2);
        // The carrot goes and the apple stays, so the hook's picture steps back from both foods to
        // the apple alone.
        Assert.Equal(Level011Art.HookApple, game.Find("hook").Get<Sprite>().Picture);
        Assert.Null(Scenes.Find("Eaten carrot"));
    }

    [Fact]
    public void FoodDroppedIntoThePitMakesTheRabbitShakeItsHead()
    {
        using var game = TrickyPlay.Puzzle(11);
        game.DragOnto("Carrot", "Rabbit");
        game.Wait(0.1f);
        // Being dropped on the rabbit doesn't feed it: the food has to come by way of the hook.
        Assert.NotEqual(0, game.Find("Rabbit").AngleKick);
        Assert.False(game.IsSolved);
    }
}
