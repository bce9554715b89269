namespace Zubi.Tests;

public sealed class Level083Tests
{
    [Solves(83)]
    private static void Solve(TestGame game) => game.Answer("1");

    [Fact]
    public void AWrongAnswerIsChalkedUpAndTheNextCanBeTypedAtOnce()
    {
        using var game = TrickyPlay.Puzzle(83);
        game.Answer("43215");
        Assert.Equal((false, true), (game.IsSolved, game.Sees("43215")));

        game.Type("1");
        game.PressKey(Key.Enter);
        Assert.True(game.IsSolved);
    }
}
