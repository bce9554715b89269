/*
 * Solves puzzle 23 by dragging each box up 1.5 world units, with a Count(10) before every drag and
 * one more after the last.
 */
namespace Zubi.Tests;

public sealed class Level023Tests
{
    [Solves(23)]
    private static void Solve(TestGame game)
    {
        foreach (var card in Scenes.FindAll("Box"))
        {
            game.Count(10);
            Assert.False(game.IsSolved);
            game.Drag(0.3f, card.ScreenPosition, Camera.WorldToScreen(card.Position + (0, 1.5f)));
        }
        game.Count(10);
    }
}
