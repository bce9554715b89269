/*
 * Solves level 141 by closing the pit with the rock before tapping the shepherd. Tapping him first
 * brings a cross, after which the same game can still be solved. The last test compares the pipe
 * and the notes with the position of his head.
 */
using Zubi.Tricky;
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class Level141Tests
{
    [Solves(141)]
    private static void Solve(TestGame game)
    {
        game.DragOnto("Rock", "yuva");
        game.Wait(0.5f);
        game.Look("1level141-shut");
        game.TapThing("Shepherd");
    }

    [Fact]
    public void MusicOverTheOpenPitIsWrongAndHeCanPlayAgain()
    {
        using var game = TrickyPlay.Puzzle(141);
        game.TapThing("Shepherd");
        game.WaitUntil(() => game.SeesCross, mostSeconds: 3);
        game.Look("1level141-snake");
        game.Wait(1);
        Assert.False(game.IsSolved);
        game.SolveLevel();
    }

    [Fact]
    public void HePlaysThePipeAtHisLipsAndNoNoteCrossesHisFace()
    {
        // Both distances are in world units from the position of the head.
        const float LipsBelowEyes = 0.31f;
        const float FaceHalfWidth = 0.5f;
        using var game = TrickyPlay.Puzzle(141);
        var head = game.Find("Shepherd").Puppet.Head;
        game.DragOnto("Rock", "yuva");
        game.Wait(0.5f);
        game.TapThing("Shepherd");
        List<Vec2> notes = [];
        // Used as a probe: it records each point it is given and answers false, so that it ends no
        // note.
        game.Find("Notes").Get<Particles>().EndsAt = note =>
        {
            notes.Add(note);
            return false;
        };
        game.Wait(0.5f);

        var pipe = game.Find(Level141Art.Pipe.Name).WorldBox;
        Assert.True(pipe.Contains(head.Position + (0, -LipsBelowEyes)), $"the pipe at {pipe} is away from his lips");
        // Assert.All passes on an empty list, so this makes sure there were notes to check.
        Assert.NotEmpty(notes);
        Assert.All(notes, note => Assert.True(note.X < head.Position.X - FaceHalfWidth, $"a note at {note} is over his face"));
    }
}
