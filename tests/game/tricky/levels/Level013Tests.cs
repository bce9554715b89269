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
}
