/*
 * Plays puzzle 81, where the Coins fall once the Sentence is moved and the Cart must already be
 * there to catch them. Leaning the left edge down rolls the Cart into place, so in Solve the tilt
 * comes before the drag. The tests reverse that order, tap the Coins, and lean the device in
 * directions that must not move the Cart.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level081Tests
{
    [Solves(81)]
    private static void Solve(TestGame game)
    {
        game.Turn(Tilt.LeftEdgeDown, seconds: 1.2f);
        game.DragTo("Sentence", (2.4f, 2.75f));
    }

    [Fact]
    public void ACartThatComesTooLateCatchesNothingAndTheCoinsAreSetUpAgain()
    {
        using var game = TrickyPlay.Puzzle(81);
        var heap = game.Find("Coins").Position;
        game.DragTo("Sentence", (2.4f, 2.75f));
        game.Wait(0.6f);
        game.Turn(Tilt.LeftEdgeDown, seconds: 1.2f);
        game.WaitUntil(() => game.SeesCross);
        Assert.InRange(game.Find("CrossMark").Position.Y, -3.8f, -2.2f);
        game.Wait(1);
        Assert.Equal((false, heap), (game.IsSolved, game.Find("Coins").Position));

        // No second tilt is needed, since the Cart has stayed where the late one took it.
        game.DragTo("Sentence", (0, 1));
        game.WaitUntil(() => game.IsSolved);
    }

    [Fact]
    public void TappedCoinsAreCrossedBesideTheHeapClearOfTheSentence()
    {
        using var game = TrickyPlay.Puzzle(81);
        game.TapThing("Coins");
        Assert.True(game.SeesCross);
        // The cross is a disc 1.1 across; the letters are the sentence's text, not its whole strip.
        var cross = game.Find("CrossMark").Position;
        var sentence = game.Find("Sentence");
        var letters = Box.Around(sentence.Position, sentence.Get<Label>().TextSize);
        // Clamping gives the point of the text box nearest the cross. A cross inside the box is
        // its own nearest point, so the distance is 0 and the check fails.
        var nearest = new Vec2(Math.Clamp(cross.X, letters.Left, letters.Right), Math.Clamp(cross.Y, letters.Bottom, letters.Top));
        Assert.True(Vec2.Distance(cross, nearest) > 0.55f, $"the cross at {cross} covers the letters {letters}");
    }

    [Theory]
    [InlineData(Tilt.RightEdgeDown)]
    [InlineData(Tilt.UpsideDown)]
    public void LeantTheWrongWayTheCartRocksOnItsWheelsAndStays(Tilt tilt)
    {
        using var game = TrickyPlay.Puzzle(81);
        var cart = game.Find("Cart");
        var (home, rocked) = (cart.Position, 0f);
        // Turning in steps of 0.05 seconds lets the largest lean be caught on the way.
        for (var waited = 0f; waited < 0.6f; waited += 0.05f)
        {
            game.Turn(tilt, seconds: 0.05f);
            rocked = MathF.Max(rocked, MathF.Abs(cart.AngleKick));
        }
        game.Wait(1);
        Assert.True(rocked > 2, $"the cart leant {rocked} degrees");
        Assert.Equal(home, cart.Position);
    }
}
