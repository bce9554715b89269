using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level020Tests
{
    [Solves(20)]
    private static void Solve(TestGame game)
    {
        game.DragTo("Heart", (0.9f, 0.9f));
        game.TapThing("Number");
    }

    [Fact]
    public void NeitherTheCounterNorATapOnTheHalfCoveredNumberWillDo()
    {
        using var game = TrickyPlay.Puzzle(20);
        game.Count(0);
        game.Count(7);
        game.DragTo("Heart", game.Find("Number").Position + (0.85f, 0));
        game.TapThing("Number");
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void TheNumberPulsesOnceTheHeartIsOffIt()
    {
        using var game = TrickyPlay.Puzzle(20);
        var number = game.Find("Number");
        Assert.False(PulsesWithin(game, number, seconds: 3));

        game.DragTo("Heart", (0.9f, 0.9f));
        Assert.True(PulsesWithin(game, number, seconds: 3));
        Assert.False(game.IsSolved);

        // Put on the fridge's door, the heart stuck there and left the number bare.
        Assert.InRange(Vec2.Distance(game.Find("Heart").Position, (0.9f, 0.9f)), 0, 0.01f);
    }

    private static bool PulsesWithin(TestGame game, Node thing, float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += 0.1f)
        {
            game.Wait(0.1f);
            if (thing.ScaleKick != Vec2.Zero)
            {
                return true;
            }
        }
        return false;
    }
}
