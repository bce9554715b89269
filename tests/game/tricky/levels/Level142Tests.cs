/*
 * Solves level 142 by dragging the 6 to the right side, and checks that 9 or 7 will do as well and
 * that the sign springs back.
 */
namespace Zubi.Tests;

public sealed class Level142Tests
{
    [Solves(142)]
    private static void Solve(TestGame game) => game.DragOnto("6", "RightSide");

    [Theory]
    [InlineData("9", "76<129")]
    [InlineData("7", "96<127")]
    public void AnyDigitMayGoAnywhereOnTheRight(string digit, string result)
    {
        using var game = TrickyPlay.Puzzle(142);
        game.DragOnto(digit, "1");
        game.WaitUntil(() => game.IsSolved, mostSeconds: 2);
        // Sorts the signs by their X, so the strings match only if they stand in that order. The 9
        // dropped on the 1 ends up to the right of the 2.
        Assert.Equal(result, string.Concat(result.OrderBy(sign => game.Find(sign.ToString()).Position.X)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSignStartsToTurnWhenTriedAndSpringsBack(bool dragged)
    {
        using var game = TrickyPlay.Puzzle(142);
        var sign = game.Find("<");
        var at = game.PointOf("<");
        if (dragged)
        {
            game.Drag(0.3f, at, at + (0, 200));
        }
        else
        {
            game.Tap(at);
        }
        game.Wait(0.1f);
        Assert.InRange(sign.TurnY, 30, 90);

        game.Wait(1);
        Assert.Equal((0f, false), (sign.TurnY, game.IsSolved));
    }
}
