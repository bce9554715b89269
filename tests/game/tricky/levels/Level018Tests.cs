/*
 * Solves puzzle 18 by setting the counter to 8, and checks that its arrow buttons don't run into
 * the number afterwards.
 */
using Zubi.DevTools;
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level018Tests
{
    [Solves(18)]
    private static void Solve(TestGame game) => game.Count(8);

    [Fact]
    public void TheSwellingButtonsStayClearOfTheNumber()
    {
        using var game = TrickyPlay.Puzzle(18);
        game.SolveLevel();
        var display = VisibleLabels.Find("8")!.Node.Parent!.WorldBox;
        for (var sample = 0; sample < 8; sample++)
        {
            // The buttons change size as they swell, so they are measured eight times over 0.8
            // seconds.
            game.Wait(0.1f);
            Assert.All(Scenes.FindAll(Level018Art.Arrow.Name), button => Assert.False(button.WorldBox.Overlaps(display)));
        }
    }
}
