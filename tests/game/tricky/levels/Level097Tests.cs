/*
 * Puzzle 97 expects 0, but only after a tap on the tree has sent the birds away; the same answer
 * given earlier is refused. The flight is followed in small steps to see that no visible bird
 * crosses the question.
 */
using Zubi.Tricky;
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class Level097Tests
{
    [Solves(97)]
    private static void Solve(TestGame game)
    {
        game.Count(0);
        Assert.False(game.IsSolved);
        game.TapThing("Tree");
        game.Count(0);
    }

    [Fact]
    public void TheBirdsFadeIntoTheSkyBeforeTheyReachTheQuestion()
    {
        using var game = TrickyPlay.Puzzle(97);
        var question = game.Ui.questionText;
        var words = question.WorldBoxOfLetters(0, question.Text.Length);
        var birds = Scenes.FindAll(Level009Art.Bird.Name).ToList();
        Assert.Equal(7, birds.Count);
        game.TapThing("Tree");
        // Watches for at most 60 × 0.05 = 3 seconds; a bird still active after that fails the last
        // assertion.
        for (var step = 0; step < 60 && birds.Any(bird => bird.IsActiveInHierarchy); step++)
        {
            game.Wait(0.05f);
            // A bird faded to nothing may overlap the words.
            foreach (var bird in birds.Where(bird => bird.IsActiveInHierarchy && bird.Alpha > 0))
            {
                Assert.False(bird.WorldBox.Overlaps(words), $"a bird at {bird.Position} crosses the question");
            }
        }
        Assert.DoesNotContain(birds, bird => bird.IsActiveInHierarchy);
    }
}
