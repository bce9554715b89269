/*
 * Plays level 133, where 11 is refused and 10 is right, and checks the layout of the sum shown
 * once it is solved.
 */
using Zubi.DevTools;

namespace Zubi.Tests;

public sealed class Level133Tests
{
    [Solves(133)]
    private static void Solve(TestGame game)
    {
        game.Count(11);
        Assert.False(game.IsSolved);
        game.Count(10);
    }

    [Fact]
    public void TheShortBunchsCountStandsClearOfTheSigns()
    {
        using var game = TrickyPlay.Puzzle(133);
        Solve(game);
        game.Wait(0.5f);
        game.Look("1level133-solved");
        // The label's parent is measured, not the label alone, so what surrounds the number must
        // clear the signs too.
        var count = VisibleLabels.Find("8")!.Node.Parent!;
        Assert.All(
            VisibleLabels.All().Where(label => label.Text is "+" or "−"),
            sign =>
            {
                var overlap = count.WorldBox.Intersection(sign.Node.WorldBox);
                // Boxes overlap only if they share both width and height, so a zero or negative
                // value in either one means they are apart.
                Assert.True(overlap.Width <= 0 || overlap.Height <= 0, "The count touches a sign.");
            });
    }
}
