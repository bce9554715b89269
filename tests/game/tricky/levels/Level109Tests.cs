namespace Zubi.Tests;

public sealed class Level109Tests
{
    [Solves(109)]
    private static void Solve(TestGame game)
    {
        Choose(game, 1, 2, 3);
        Assert.True(game.SeesCross);

        game.TapThing("Nine");
        game.Wait(0.6f);
        Choose(game, 3, 3, 1, 2);
    }

    private static void Choose(TestGame game, params int[] numbers) => Array.ForEach(numbers, number => game.TapThing($"Ball {number}"));
}
