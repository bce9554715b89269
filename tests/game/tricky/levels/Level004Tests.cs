/*
 * Solves puzzle 4 by bringing the right suitor to the girl, and checks that a wrong one, dragged
 * or tapped, earns a cross without solving.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level004Tests
{
    [Solves(4)]
    private static void Solve(TestGame game) => game.DragOnto("Soulmate", "Girl");

    [Fact]
    public void AnotherSuitorEarnsACrossAndGoesBack()
    {
        using var game = TrickyPlay.Puzzle(4);
        var home = game.Find("Person").Position;
        game.DragOnto("Person", "Girl");
        // The cross may take up to a second to show after the drop, whereas a tap must show it at
        // once.
        game.WaitUntil(() => game.SeesCross, mostSeconds: 1);
        game.Wait(2);

        Assert.False(game.IsSolved);
        // He must be back at exactly the same position, with no tolerance.
        Assert.True(home == game.Find("Person").Position);
    }

    [Fact]
    public void AWrongPickLeavesThatBoySadLongAfterTheCross()
    {
        using var game = TrickyPlay.Puzzle(4);
        var boy = game.Find("Person");
        game.TapThing("Person");
        Assert.True(game.SeesCross);
        game.Wait(2);
        Assert.Equal((false, Expression.Sad), (game.IsSolved, boy.Puppet.Expression));
    }
}
