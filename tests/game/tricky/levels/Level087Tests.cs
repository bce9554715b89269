/*
 * Puzzle 87 is solved by dragging the cloud to its place. Giving the man the hat or the scarf must
 * earn a cross that leaves his face visible, and the thing must return exactly to where it lay.
 */
using Zubi.Kit;
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class Level087Tests
{
    [Solves(87)]
    private static void Solve(TestGame game) => game.DragTo("Cloud", (-1.9f, 1.5f));

    [Theory]
    [InlineData("scarf")]
    [InlineData("hat")]
    public void TheSnowmansThingsGivenToTheManAreCrossedOnHisShirtAndGoBack(string which)
    {
        using var game = TrickyPlay.Puzzle(87);
        var thing = game.Thing(which == "hat" ? Level087Art.Hat : Level087Art.Scarf);
        var (man, home) = (game.Find<Puppet>().Node, thing.Position);
        // A point 0.7 below the top of the man's box stands for his face.
        var face = new Vec2(man.Position.X, man.WorldBox.Top - 0.7f);
        game.Drag(0.4f, Zubi.DevTools.Player.MiddleOf(thing), Camera.WorldToScreen(face));
        game.WaitUntil(() => game.SeesCross);

        Assert.True(Vec2.Distance(game.Find("CrossMark").Position, face) > 0.9f, "the cross is on his face");
        game.Wait(2);
        Assert.Equal((false, home), (game.IsSolved, thing.Position));
    }
}
