/*
 * Plays level 126, where cogs are dragged onto their axles. Cogs, places and outlines are matched
 * by their position in the lists that FindAll returns, so the tests rely on those lists having the
 * same order.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level126Tests
{
    [Solves(126)]
    private static void Solve(TestGame game)
    {
        // Working from the last pair to the first shows that the axles need not be filled from the
        // start.
        foreach (var (cog, place) in Scenes.FindAll("bigDisc").Zip(Scenes.FindAll("Place")).Reverse())
        {
            game.Drag(cog, place);
        }
    }

    [Fact]
    public void ACogDroppedBetweenTwoAxlesFillsOnlyOne()
    {
        using var game = TrickyPlay.Puzzle(126);
        var (cogs, places) = (Scenes.FindAll("bigDisc"), Scenes.FindAll("Place"));
        // The point halfway between two axles is equally near to both.
        game.DragTo("bigDisc", Vec2.Lerp(places[0].Position, places[1].Position, 0.5f));
        game.Drag(cogs[1], places[2]);
        game.Wait(1);
        // Both cogs are fixed in place, yet the level is unsolved, so the first one has not
        // counted for two axles.
        Assert.Equal((false, false, false), (cogs[0].Data.moveable, cogs[1].Data.moveable, game.IsSolved));
    }

    [Fact]
    public void EachPlaceShowsTheCogItTakesUntilTheCogCoversIt()
    {
        using var game = TrickyPlay.Puzzle(126);
        var outlines = Scenes.FindAll("Outline");
        game.SolveLevel();
        game.Wait(0.5f);
        game.Look("1level126-turning");

        foreach (var (cog, outline) in Scenes.FindAll("bigDisc").Zip(outlines))
        {
            // Size times scale is the size as drawn, so the two may differ in picture size and
            // scale and still match.
            Assert.Equal(outline.Size * outline.Scale, cog.Size * cog.Scale);
            Assert.Equal(0, outline.Alpha);
        }
    }
}
