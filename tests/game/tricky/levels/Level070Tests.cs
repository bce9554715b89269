/*
 * Plays puzzle 70, where a count of nine is accepted only after the Sketchbook has been slid to
 * its second page. Slide makes the finger move, while Shakes and Peeks run the game tick by tick
 * and watch for a passing offset in PositionKick. Both advance the clock, so the order of the
 * checks matters.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level070Tests
{
    [Solves(70)]
    private static void Solve(TestGame game)
    {
        Slide(game, from: 1030, to: 40);
        game.Count(9);
    }

    [Fact]
    public void NineCountsOnceTheSecondPageHasBeenSeen()
    {
        using var game = TrickyPlay.Puzzle(70);
        game.Count(9);
        Assert.False(game.IsSolved);

        Slide(game, from: 1030, to: 40);
        // Turning back to the first page must not take away what has been seen.
        Slide(game, from: 100, to: 1000);
        game.Count(9);
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void TheBookGivesAGlimpseOfItsNextPageUntilItIsSlid()
    {
        using var game = TrickyPlay.Puzzle(70);
        var book = game.Find("Sketchbook");
        Assert.True(Peeks(game, book, seconds: 3));

        // Between two glimpses, the refused count brings one at once.
        game.Wait(1.5f);
        game.Count(9);
        Assert.True(Peeks(game, book, seconds: 1));

        game.Wait(1);
        // This slide covers only 130 pixels, yet it must end the glimpses for the seven seconds
        // watched below.
        Slide(game, from: 1030, to: 900);
        Assert.False(Peeks(game, book, seconds: 7));
    }

    [Fact]
    public void ARefusedCountShakesTheAnswerPanelAndAWrongOneGivesAGlimpseToo()
    {
        using var game = TrickyPlay.Puzzle(70);
        var (panel, book) = (game.Find<Counter>().Node, game.Find("Sketchbook"));
        game.Wait(1.5f);
        game.Count(5);
        Assert.True(game.SeesCross);
        // Shakes returns as soon as it sees the movement, so Peeks can still catch the glimpse in
        // the following second.
        Assert.True(Shakes(game, panel) && Peeks(game, book, seconds: 1));

        Slide(game, from: 1030, to: 40);
        game.Count(9);
        Assert.True(game.IsSolved);
        Assert.False(Shakes(game, panel));
    }

    private static bool Shakes(TestGame game, Node panel)
    {
        // The offset is read before the first tick, so a shake already under way counts.
        for (var tick = 0; tick < 20; tick++, game.Tick())
        {
            if (MathF.Abs(panel.PositionKick.X) > 0.05f)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether it is drawn to the left of where it lies, at some moment in the next seconds.</summary>
    private static bool Peeks(TestGame game, Node book, float seconds)
    {
        for (var tick = 0; tick < seconds * Time.TicksPerSecond; tick++)
        {
            game.Tick();
            if (book.PositionKick.X < -0.5f)
            {
                return true;
            }
        }
        return false;
    }

    private static void Slide(TestGame game, float from, float to) => game.Drag(0.5f, (from, 960), (to, 960));
}
