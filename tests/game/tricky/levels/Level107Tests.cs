/*
 * Puzzle 107 is solved by pinching the mouse. The other things are decoys: a tap on one earns the
 * cross, and one dragged onto the mouse returns exactly to its place without solving anything.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level107Tests
{
    [Solves(107)]
    private static void Solve(TestGame game) => game.Pinch("Mouse", notches: 2);

    public static TheoryData<string> Decoys => [Stock.Ogre.Name, Level107Art.Pot.Name, Stock.Megaphone.Name];

    [Theory]
    [MemberData(nameof(Decoys))]
    public void ADecoyTappedEarnsTheCrossAndDraggedGoesHome(string decoy)
    {
        using var game = TrickyPlay.Puzzle(107);
        var thing = game.Find(decoy);
        var home = thing.Position;
        game.TapThing(decoy);
        Assert.True(game.SeesCross);

        game.Wait(1);
        game.DragOnto(decoy, "Mouse");
        game.Wait(1.5f);
        Assert.Equal((home, false), (thing.Position, game.IsSolved));
    }
}
