/*
 * Solves level 144 by tapping each box until it has its colour, with Paint shared by the solution
 * and the test.
 */
namespace Zubi.Tests;

public sealed class Level144Tests
{
    [Solves(144)]
    private static void Solve(TestGame game)
    {
        Paint(game, "Box0", Colour.Green);
        Paint(game, "Box1", Colour.Blue);
        Paint(game, "Box2", Colour.Red);
    }

    private static void Paint(TestGame game, string box, Colour colour)
    {
        // A box that is already right gets no tap, and the limit of 40 ends the loop if the colour
        // never comes.
        for (var taps = 0; taps < 40 && game.Find(box).Get<Sprite>().Colour != colour; taps++)
        {
            game.TapThing(box);
            game.Wait(0.3f);
        }
    }

    [Fact]
    public void ABoxThatIsLeavingItsRightColourDoesNotCount()
    {
        using var game = TrickyPlay.Puzzle(144);
        for (var round = 0; round < 8; round++)
        {
            Paint(game, "Box1", Colour.Green);
            Paint(game, "Box2", Colour.Red);
            Paint(game, "Box0", Colour.Green);
            // Only Box1 is wrong here. Box0 is tapped straight after it, so it is leaving green
            // while Box1 changes.
            game.TapThing("Box1");
            game.TapThing("Box0");
            game.Wait(0.5f);
            Assert.False(game.IsSolved);
        }
    }
}
