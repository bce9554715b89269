/*
 * Plays level 120, where exactly one vegetable must be in the fridge when the choice is confirmed.
 * A tap on the fridge opens or shuts its door, and the PutIn helpers drag a vegetable in and wait
 * until it has settled. The tests cover refusal and another try, confirming at once, and how the
 * door, the vegetables and their shadows look.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level120Tests
{
    [Solves(120)]
    private static void Solve(TestGame game)
    {
        game.TapThing("fridge");
        PutIn(game, Stock.Carrot);
        game.Tap(Words.Confirm);
    }

    [Fact]
    public void TwoVegetablesBehindTheShutDoorAreRefusedWithAShakeAndComeBackForAnotherTry()
    {
        using var game = TrickyPlay.Puzzle(120);
        game.TapThing("fridge");
        PutIn(game, Stock.Carrot);
        PutIn(game, Stock.Eggplant);
        // This second tap shuts the door, so the two vegetables are out of sight when the choice
        // is judged.
        game.TapThing("fridge");
        game.Tap(Words.Confirm);
        Assert.True(game.SeesCross);
        Assert.NotEqual(0, game.Find("fridge").AngleKick);

        game.Wait(1.2f);
        game.TapThing("fridge");
        // One vegetable now solves the level, which it could not if the first two were still
        // inside.
        PutIn(game, Stock.Eggplant);
        game.Tap(Words.Confirm);
        Assert.True(game.IsSolved);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ConfirmJudgesWhatIsSeenInTheFridgeEvenWhileItSlidesToItsShelf(int putIn, bool solves)
    {
        using var game = TrickyPlay.Puzzle(120);
        game.TapThing("fridge");
        foreach (var vegetable in Vegetables.Take(putIn))
        {
            // There is no wait here, unlike in PutIn, so the vegetable is still on its way when
            // the choice is confirmed.
            game.DragOnto(vegetable.Name, "fridge");
        }
        game.Tap(Words.Confirm);
        // Exactly one of the two must hold: one vegetable solves without a cross, two earn a cross
        // without solving.
        Assert.Equal((solves, !solves), (game.IsSolved, game.SeesCross));
    }

    [Fact]
    public void TheOpenDoorStandsClearOfTheScreensEdge()
    {
        using var game = TrickyPlay.Puzzle(120);
        var fridge = game.Find("fridge");
        game.TapThing("fridge");
        var box = fridge.WorldBox;
        // The open door widens the fridge's box, so its right edge is turned into pixels and must
        // stay 16 short of the screen's edge.
        Assert.InRange(fridge.WorldToScreen((box.Right, box.Centre.Y)).X, 0, Screen.Width - 16);
    }

    [Fact]
    public void TheWinIsSeenWithFreshVegetablesBeforeTheOnesLeftOutsideDecay()
    {
        using var game = TrickyPlay.Puzzle(120);
        var broccoli = game.Thing(Stock.Broccoli).Get<Sprite>();
        Solve(game);
        game.Wait(0.5f);
        Assert.True(game.IsSolved);
        // White means the picture is untinted, so half a second after the win the broccoli left
        // outside still looks fresh.
        Assert.Equal(Colour.White, broccoli.Colour);
        game.Wait(1.5f);
        // By two seconds after the win its tint must have changed.
        Assert.NotEqual(Colour.White, broccoli.Colour);
    }

    /// <summary>
    /// The theory below picks by index, and the confirm test takes from the front, so the length
    /// must match the indices used there.
    /// </summary>
    private static readonly Picture[] Vegetables = [Stock.Broccoli, Stock.Eggplant, Stock.Carrot, Stock.BellPepper];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AVegetablePutInStandsOnItsShelfWithItsShadowUnderIt(int which)
    {
        using var game = TrickyPlay.Puzzle(120);
        var vegetable = game.Thing(Vegetables[which]);
        game.TapThing("fridge");
        PutIn(game, vegetable);
        game.Look($"1level120-{Vegetables[which].Name}");

        // Looked up by owner, because other things have floor shadows too; there must be exactly
        // one for this vegetable.
        var shadow = Assert.Single(Scenes.FindScripts<FloorShadow>(), shadow => shadow.Owner == vegetable);
        // The shadow has to follow the vegetable up to its shelf, not stay where it stood before.
        Assert.Equal(vegetable.WorldBox.Bottom, shadow.Node.Position.Y, 0.02f);
        Assert.Equal(1, shadow.Node.Alpha, 0.01f);
    }

    private static void PutIn(TestGame game, Node vegetable)
    {
        game.Drag(vegetable, game.Find("fridge"));
        game.Wait(1);
    }

    /// <summary>
    /// Finds the vegetable by its picture's name, where the other overload takes a node that the
    /// caller already holds.
    /// </summary>
    private static void PutIn(TestGame game, Picture vegetable)
    {
        game.DragOnto(vegetable.Name, "fridge");
        game.Wait(1);
    }
}
