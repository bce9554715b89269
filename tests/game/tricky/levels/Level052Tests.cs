/*
 * Answers 3, which must be wrong, then types 28 and taps a word of the level to hand it in.
 */
namespace Zubi.Tests;

public sealed class Level052Tests
{
    [Solves(52)]
    private static void Solve(TestGame game)
    {
        game.Answer("3");
        Assert.False(game.IsSolved);
        game.Type("28");
        game.Tap(new Word(1, 52, 3));
    }
}
