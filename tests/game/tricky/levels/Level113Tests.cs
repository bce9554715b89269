/*
 * Plays level 113, whose answer is the current time, typed as the hour and then the minute.
 */
namespace Zubi.Tests;

public sealed class Level113Tests
{
    [Solves(113)]
    private static void Solve(TestGame game)
    {
        // At least five seconds of the minute are left, so the time typed does not go stale
        // halfway.
        game.WaitUntil(() => Clock.Now.Second < 55);
        game.Answer($"{Clock.Now.Hour}");
        Assert.False(game.IsSolved);
        game.Type($"{Clock.Now.Minute:00}");
        game.PressKey(Key.Enter);
    }

    [Fact]
    public void AWrongMinuteIsRefusedAndTheButtonTakesItOnceItIsRight()
    {
        using var game = TrickyPlay.Puzzle(113);
        // Taking the hour from the same moment keeps it right at 10:59, which becomes 11:00.
        var next = Clock.Now.AddMinutes(1);
        game.Answer($"{next.Hour}");
        game.Type($"{next.Minute}");
        game.Tap(Words.Okay);
        Assert.False(game.IsSolved);

        // The next minute starts within 60 seconds, so 61 is enough.
        game.WaitUntil(() => Clock.Now.Minute == next.Minute, mostSeconds: 61);
        game.Tap(Words.Okay);
        Assert.True(game.IsSolved);
    }
}
