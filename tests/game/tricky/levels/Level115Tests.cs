/*
 * Plays level 115, where the professor must be rubbed for long enough. A single tap changes his
 * picture only briefly.
 */
namespace Zubi.Tests;

public sealed class Level115Tests
{
    [Solves(115)]
    private static void Solve(TestGame game) => game.Rub("Professor", frames: 70);

    [Fact]
    public void ATouchMakesHimGiggleForAMoment()
    {
        using var game = TrickyPlay.Puzzle(115);
        var professor = game.Find("Professor");
        game.TapThing("Professor");
        Assert.Equal(Level115Art.ProfessorGiggling, professor.Get<Sprite>().Picture);
        game.Wait(1);
        // After a second the giggle is over and the tap has solved nothing.
        Assert.Equal((Level115Art.Professor, false), (professor.Get<Sprite>().Picture, game.IsSolved));
    }
}
