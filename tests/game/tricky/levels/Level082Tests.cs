/*
 * Plays puzzle 82, where fish6_Main eats the other fish and grows with each meal. Solve feeds it
 * one at a time; the tests watch its jaws, check that it eats whichever of the two is dragged, and
 * make sure that nothing is eaten on the way back from a drop.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level082Tests
{
    [Solves(82)]
    private static void Solve(TestGame game)
    {
        for (var meal = 0; meal < 5 && !game.IsSolved; meal++)
        {
            game.DragOnto("fish6_Main", "fish");
            game.Wait(0.1f);
            // The next drag starts only when returnStartPosTimer is off, so the eater is not
            // caught on its way back.
            game.WaitUntil(() => game.IsSolved || !game.Find("fish6_Main").Data.returnStartPosTimer);
        }
    }

    [Fact]
    public void TheFishWithTeethSnapsItsJawsNowAndThen()
    {
        using var game = TrickyPlay.Puzzle(82);
        var hunter = game.Find("fish6_Main").Get<Sprite>();
        var snapped = false;
        for (var waited = 0f; waited < 5 && !snapped; waited += 0.1f)
        {
            game.Wait(0.1f);
            snapped = hunter.Picture == Level082Art.HunterGaping;
        }
        Assert.True(snapped);
    }

    [Fact]
    public void OnlyTheFishWithTeethEatsAndItGrowsWhicheverIsDragged()
    {
        using var game = TrickyPlay.Puzzle(82);
        var fish = Scenes.FindAll("fish");
        game.Drag(fish[0], fish[1]);
        game.Wait(1.5f);
        Assert.Equal(5, Scenes.FindAll("fish").Count);

        game.DragOnto("fish", "fish6_Main");
        game.Wait(1);
        game.DragOnto("fish6_Main", "fish");
        game.Wait(1);
        Assert.Equal(3, Scenes.FindAll("fish").Count);
        // Two meals at 0.1 each take the scale from 1 to 1.2 and the other fish from five to
        // three.
        Assert.Equal(1.2f, game.Find("fish6_Main").Scale.X, 0.001f);
    }

    [Theory]
    [InlineData(1, 1.6f, -2)] // the green fish onto the red one: on its way back it passes the one with teeth
    [InlineData(-1, 0, -3.3f)] // the one with teeth dropped on the sand: on its way back it passes the red fish
    public void AFishPassedOnTheWayBackIsNotEaten(int dragged, float x, float y)
    {
        using var game = TrickyPlay.Puzzle(82);
        var hunter = game.Find("fish6_Main");
        // A negative index stands for the eater, which is not among the things named fish.
        var fish = dragged < 0 ? hunter : Scenes.FindAll("fish")[dragged];
        game.Drag(0.4f, Zubi.DevTools.Player.MiddleOf(fish), Camera.WorldToScreen((x, y)));
        game.Wait(2);
        Assert.Equal((5, 1f), (Scenes.FindAll("fish").Count, hunter.Scale.X));
    }
}
