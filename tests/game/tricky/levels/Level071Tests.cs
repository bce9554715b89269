/*
 * Plays puzzle 71, where the fridge must be opened with a tap and then take the four foods and the
 * Sentence itself. PutFoodAway is shared: with the fridge shut its drags must come to nothing, and
 * with it open they still leave the puzzle unsolved.
 */
namespace Zubi.Tests;

public sealed class Level071Tests
{
    [Solves(71)]
    private static void Solve(TestGame game)
    {
        game.TapThing("fridge");
        PutFoodAway(game);
        game.DragOnto("Sentence", "fridge");
    }

    [Fact]
    public void AShutFridgeTakesNothingAndTheFoodAloneIsNotEverything()
    {
        using var game = TrickyPlay.Puzzle(71);
        var cheese = game.Thing(Stock.CheeseWedge);
        var (worktop, shut) = (cheese.Position, game.Find("fridge").Get<Sprite>().Picture);
        PutFoodAway(game);
        Assert.Equal(worktop, cheese.Position);

        game.TapThing("fridge");
        PutFoodAway(game);
        Assert.False(game.IsSolved);

        game.DragOnto("Sentence", "fridge");
        game.Wait(0.2f);
        game.Look("1level71-full");
        game.TapThing("fridge");
        game.WaitUntil(() => game.IsSolved);
        // Tapping the full fridge must not spoil the win, and the door ends with the picture it
        // had at the start.
        Assert.Equal(shut, game.Find("fridge").Get<Sprite>().Picture);
    }

    [Theory]
    [InlineData("clock")]
    [InlineData("plant")]
    [InlineData("table")]
    public void WhatStaysOutsideWobblesWhenPulledAt(string thing)
    {
        using var game = TrickyPlay.Puzzle(71);
        var fixedThing = game.Find(thing);
        var at = fixedThing.Position;
        game.DragTo(thing, at + (-0.6f, 0.3f));

        // The pull shows as a running tween while Position itself stays unchanged.
        Assert.True(fixedThing.IsTweening());
        Assert.Equal(at, fixedThing.Position);
    }

    private static void PutFoodAway(TestGame game)
    {
        foreach (var food in (Picture[])[Stock.CheeseWedge, Stock.GlassOfMilk, Stock.Watermelon, Stock.Broccoli])
        {
            game.DragOnto(food.Name, "fridge");
        }
        // Gives refused food time to return before a caller compares positions.
        game.Wait(2);
    }
}
