/*
 * Solves puzzle 13 by giving the girl her glasses, which makes the code on the note readable, and
 * then tapping that code. Before that, the note and the lock earn a cross; afterwards, near misses
 * make the code swell to show where to tap. CodeSwells watches for that hint and moves the game on
 * by ten ticks as it does so.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level013Tests
{
    [Solves(13)]
    private static void Solve(TestGame game)
    {
        game.DragOnto("glasses", "Girl");
        // The code takes a moment to become readable after the drop, so the tests pause here
        // before they look for it.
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
    public void WithHerGlassesOnSheReachesTowardsTheNoteNotTheDoorAndNoTutorialHandShows()
    {
        using var game = TrickyPlay.Puzzle(13);
        game.DragOnto("glasses", "Girl");
        game.Wait(0.5f);

        // Single throws unless exactly one puppet is active, so two girls showing at once would
        // fail here.
        var reader = Scenes.FindScripts<Puppet>().Single(puppet => puppet.Node.IsActiveInHierarchy);
        Assert.Equal(Pose.Reach, reader.Pose);
        var hand = reader.Hand.Position;
        // Compares two distances instead of fixing the hand's place, so the pose may be adjusted
        // as long as the hand stays nearer to the note.
        Assert.True(Vec2.Distance(hand, game.Find("Note").Position) < Vec2.Distance(hand, game.Find("Door").WorldBox.Centre),
            $"her hand at {hand} reaches for the door");
        Assert.Null(Scenes.Find(KitArt.Hand.Name));
        Assert.False(game.IsSolved);
    }

    [Theory]
    [InlineData("Door")]
    [InlineData("Padlock")]
    public void OnceTheCodeCanBeReadTheLockPointsToTheNoteRatherThanCrossing(string thing)
    {
        using var game = TrickyPlay.Puzzle(13);
        game.TapThing(thing);
        // The same tap is tried before and after the glasses: first it must give a cross, later
        // the hint and no cross.
        Assert.True(game.SeesCross);
        game.Wait(1);

        game.DragOnto("glasses", "Girl");
        game.Wait(0.5f);
        game.TapThing(thing);
        Assert.True(CodeSwells(game));
        Assert.NotEqual(0, game.Find("Padlock").AngleKick);
        Assert.False(game.SeesCross || game.IsSolved);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DraggingTheReadableCodeOntoTheLockOrTypingItAsksForATap(bool types)
    {
        using var game = TrickyPlay.Puzzle(13);
        game.DragOnto("glasses", "Girl");
        game.Wait(0.5f);
        if (types)
        {
            // The first digit alone is enough to bring the hint; the rest of the code needn't be
            // typed.
            game.PressKey(Key.Digit5);
        }
        else
        {
            game.Drag(0.5f, game.PointOf("Note"), game.PointOf("Padlock"));
        }

        Assert.True(CodeSwells(game));
        // The note itself must not shake, as that would look like a refusal; the swelling code is
        // the only answer wanted.
        Assert.Equal(0, game.Find("Note").AngleKick);
        Assert.False(game.IsSolved);
        game.Tap("5436");
        Assert.True(game.IsSolved);
    }

    private static bool CodeSwells(TestGame game)
    {
        var code = Scenes.FindScripts<Label>().Single(label => label.Text == "5436").Node;
        var swells = false;
        for (var tick = 0; tick < 10; tick++, game.Tick())
        {
            // The loop runs its ten ticks even once a swell has been seen, so callers go on from
            // the same moment either way.
            swells |= code.ScaleKick.X > 0.1f;
        }
        return swells;
    }
}
