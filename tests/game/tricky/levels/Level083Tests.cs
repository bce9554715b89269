/*
 * Puzzle 83 accepts 1, and a wrong answer stays written only briefly before the question mark
 * returns in its place.
 */
namespace Zubi.Tests;

public sealed class Level083Tests
{
    [Solves(83)]
    private static void Solve(TestGame game) => game.Answer("1");

    [Fact]
    public void AWrongAnswerIsChalkedUpThenWipedAndTheNextCanBeTypedAtOnce()
    {
        using var game = TrickyPlay.Puzzle(83);
        game.Answer("43215");
        Assert.Equal((false, true), (game.IsSolved, game.Sees("43215")));
        game.Wait(2);
        Assert.Equal((false, true), (game.Sees("43215"), game.Sees("?")));

        // The 1 is typed half a second after the wrong 2, sooner than the two seconds allowed for
        // the wipe above.
        game.Answer("2");
        game.Wait(0.5f);
        game.Type("1");
        game.PressKey(Key.Enter);
        game.Wait(1.5f);
        Assert.True(game.IsSolved && game.Sees("1") && !game.Sees("?"));
    }
}
