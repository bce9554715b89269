namespace Zubi.Tests;

public sealed class Level118Tests
{
    [Solves(118)]
    private static void Solve(TestGame game)
    {
        Fill(game, 2, $"{Clock.Now.Year - 4}");
        Fill(game, 0, $"{Clock.Now.Day}");
        Fill(game, 1, $"{Clock.Now.Month:00}");
        game.Tap(Icons.CheckBold);
    }

    [Fact]
    public void AFieldIsJudgedWhenItIsLeftAndAnEmptyOneIsNoMistake()
    {
        using var game = TrickyPlay.Puzzle(118);
        Fill(game, 0, "");
        Fill(game, 2, $"{Clock.Now.Year}");
        Assert.False(game.SeesCross);

        game.PressKey(Key.Enter);
        Assert.True(game.SeesCross);
    }

    private static void Fill(TestGame game, int index, string text)
    {
        game.Tap(Scenes.FindScripts<InputField>()[index].Node);
        game.Type(text);
    }
}
