/*
 * Solves the level by tapping the sheep five times each, and checks that night turns to day only
 * after that.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level046Tests
{
    [Solves(46)]
    private static void Solve(TestGame game)
    {
        // Each sheep is repeated five times in a row, so one is finished before the next, and the
        // level must be unsolved before every tap, the last included.
        foreach (var sheep in Scenes.FindAll("Sheep").SelectMany(sheep => Enumerable.Repeat(sheep, 5)).ToList())
        {
            Assert.False(game.IsSolved);
            game.Tap(sheep);
        }
    }

    [Fact]
    public void TheCloudChangesNothingAndDayBreaksOnlyOnceTheSheepSeeStars()
    {
        using var game = TrickyPlay.Puzzle(46);
        var tree = game.Find(Level002Art.TreeWilting.Name);
        game.TapThing("Cloud");
        game.DragTo("Cloud", (-1.5f, 2.5f));
        game.Wait(1.5f);
        // The tree's picture tells night from day: wilting until the level is solved, blooming
        // afterwards.
        Assert.Equal(Level002Art.TreeWilting, tree.Get<Sprite>().Picture);

        game.SolveLevel();
        game.Wait(1.5f);
        game.Look("1level46-day");
        Assert.Equal(Level002Art.TreeBlooming, tree.Get<Sprite>().Picture);
    }
}
