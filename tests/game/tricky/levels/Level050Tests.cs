/*
 * Rubs the ice for its drops, which count only with the cat's bowl under it, so Solve rubs once in
 * vain before it moves the bowl there.
 */
namespace Zubi.Tests;

public sealed class Level050Tests
{
    [Solves(50)]
    private static void Solve(TestGame game)
    {
        game.Rub("Ice");
        game.Wait(2.5f);
        Assert.False(game.IsSolved);
        game.DragOnto("CatFood", "Ice");
        game.Wait(1);
        game.Rub("Ice", frames: 40);
    }

    [Fact]
    public void RubbingTheIceWithNoBowlUnderItMakesTheBowlAskToCatchTheDrops()
    {
        using var game = TrickyPlay.Puzzle(50);
        var bowl = game.Find("CatFood");
        var nudged = false;
        game.Press(game.PointOf("Ice"));
        // The nudge may be over soon, so it is looked for after each of up to 60 short strokes, 60
        // pixels to one side and then the other.
        for (var rub = 0; rub < 60 && !nudged; rub++)
        {
            game.MoveTo(game.PointOf("Ice") + (rub % 2 == 0 ? 60 : -60, 0), 1 / 60f);
            nudged = bowl.ScaleKick != Vec2.Zero;
        }
        game.Release();
        Assert.True(nudged);
        Assert.False(game.IsSolved);
    }
}
