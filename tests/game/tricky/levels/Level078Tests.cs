/*
 * Plays puzzle 78, which is solved by spreading the Star in eight pinches of five notches. The
 * tests check that the five marks lie clear of the small Star yet catch its corners at the end,
 * and that a pull with one finger springs back.
 */
namespace Zubi.Tests;

public sealed class Level078Tests
{
    [Solves(78)]
    private static void Solve(TestGame game)
    {
        for (var spin = 0; spin < 8; spin++)
        {
            game.Pinch("Star", notches: 5);
        }
    }

    [Fact]
    public void RingsOnTheBoardShowWhereThePentagonsCornersComeToLie()
    {
        using var game = TrickyPlay.Puzzle(78);
        var marks = Scenes.FindAll("Mark").ToList();
        Assert.Equal(5, marks.Count);
        Assert.All(marks, mark => Assert.False(mark.WorldBox.Overlaps(game.Find("Star").WorldBox)));

        Solve(game);
        Assert.True(game.IsSolved);
        foreach (var corner in Scenes.FindAll("Corner"))
        {
            Assert.Contains(marks, mark => mark.WorldBox.Contains(corner.WorldBox.Centre));
        }
    }

    [Fact]
    public void OneFingerStretchesTheStarALittleAndItSpringsBack()
    {
        using var game = TrickyPlay.Puzzle(78);
        var star = game.Find("Star");
        var (scale, corner) = (star.Scale, game.PointOf("Star") + (0, 115));

        game.Press(corner);
        game.MoveTo(corner + (0, 400), 0.5f);
        game.Look("1level78-pulled");
        // The pull shows in ScaleKick as 10 to 25 percent of the Star's size while Scale stays as
        // it was, so one finger gains no lasting growth.
        Assert.InRange(star.ScaleKick.X / scale.X, 0.1f, 0.25f);
        Assert.Equal(scale, star.Scale);

        game.Release();
        game.Wait(1);
        Assert.Equal(Vec2.Zero, star.ScaleKick);
        Assert.False(game.IsSolved);
    }
}
