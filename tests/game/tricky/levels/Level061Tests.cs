/*
 * Plays puzzle 61, where Pan swipes the desert left until the Spring comes into view. The winning
 * play taps the Spring, the first test carries the Man there instead, and the second measures the
 * scenery that the pan moves past him.
 */
namespace Zubi.Tests;

public sealed class Level061Tests
{
    [Solves(61)]
    private static void Solve(TestGame game)
    {
        Pan(game);
        game.TapThing("Spring");
    }

    [Fact]
    public void HeCanBeCarriedToTheSpringOnlyOnceItIsInSight()
    {
        using var game = TrickyPlay.Puzzle(61);
        game.DragTo("Man", (2.8f, -1.7f));
        game.Wait(2);
        Assert.False(game.IsSolved);

        Pan(game);
        Assert.Equal(-4.2f, game.Find("Scenery").Position.X);
        game.DragOnto("Man", "Spring");
        game.WaitUntil(() => game.IsSolved, mostSeconds: 1);
    }

    [Fact]
    public void WhatTheDesertCarriesPastHimLiesFurtherBack()
    {
        using var game = TrickyPlay.Puzzle(61);
        var man = game.Find("Man").WorldBox;
        const float PanWidth = 4.2f;
        // Keeps the things narrower than the screen whose sideways span meets his at some moment
        // of a 4.2 pan to the left.
        var passing = game.Find("Scenery").Children
            .Where(thing => thing.WorldBox.Width < Screen.WorldSize.X && thing.WorldBox.Right > man.Left && thing.WorldBox.Left - PanWidth < man.Right)
            .ToList();
        Assert.NotEmpty(passing);
        Assert.All(passing, thing => Assert.True(thing.WorldBox.Bottom > man.Bottom + 0.8f, $"{thing.Name} stands at his feet"));
    }

    private static void Pan(TestGame game) => game.Drag(0.6f, (1020, 1100), (60, 1100));
}
