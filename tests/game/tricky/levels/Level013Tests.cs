using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level013Tests
{
    [Solves(13)]
    private static void Solve(TestGame game)
    {
        game.DragOnto("glasses", "Girl");
        game.Wait(0.5f);
        game.Tap("5436");
    }

    [Fact]
    public void TheNoteIsUnreadableAndWrongWithoutTheGlasses()
    {
        using var game = TrickyPlay.Puzzle(13);
        game.DragOnto("glasses", "Note");
        game.Wait(2);
        game.TapThing("Note");

        Assert.True(game.SeesCross);
        Assert.False(game.IsSolved || game.Sees("5436"));
    }

    [Fact]
    public void WithHerGlassesOnSheReachesUpToTheNoteAndNoTutorialHandShows()
    {
        using var game = TrickyPlay.Puzzle(13);
        game.DragOnto("glasses", "Girl");
        game.Wait(0.5f);

        var reader = Scenes.FindScripts<Puppet>().Single(puppet => puppet.Node.IsActiveInHierarchy);
        Assert.Equal(Pose.Reach, reader.Pose);
        Assert.Null(Scenes.Find(KitArt.Hand.Name));
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void OnceTheCodeCanBeReadTheLockedDoorPointsToTheNoteRatherThanCrossing()
    {
        using var game = TrickyPlay.Puzzle(13);
        game.TapThing("Door");
        Assert.True(game.SeesCross);
        game.Wait(1);

        game.DragOnto("glasses", "Girl");
        game.Wait(0.5f);
        game.TapThing("Door");
        var code = Scenes.FindScripts<Label>().Single(label => label.Text == "5436").Node;
        var swells = false;
        for (var tick = 0; tick < 10; tick++, game.Tick())
        {
            swells |= code.ScaleKick.X > 0.02f;
        }
        Assert.True(swells);
        Assert.False(game.SeesCross || game.IsSolved);
    }
}
