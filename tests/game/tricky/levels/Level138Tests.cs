/*
 * Solves level 138 by dragging the flippers to a point and tapping Start. The tests lose a race
 * and swim it again in the same game, and drop the flippers on and off Red.
 */
namespace Zubi.Tests;

public sealed class Level138Tests
{
    [Solves(138)]
    private static void Solve(TestGame game)
    {
        game.DragTo("Flippers", (1.5f, 2));
        game.Tap(Words.Start);
    }

    [Fact]
    public void FlippersOnTheirWayBackSwimAlongAndALostRaceCanBeSwumAgain()
    {
        using var game = TrickyPlay.Puzzle(138);
        var onFeet = game.Find("Flippers").Position;
        game.DragTo("Flippers", onFeet + (0, 0.8f));
        // Start is tapped with no wait after the drop, while the flippers are still on their way
        // back.
        game.Tap(Words.Start);
        game.WaitUntil(() => game.SeesCross, mostSeconds: 7);
        game.Wait(1);
        Assert.Equal(0, Vec2.Distance(onFeet, game.Find("Flippers").Position), 0.01f);

        game.SolveLevel();
        Assert.True(game.IsSolved);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FlippersDroppedOnRedAreSeenOnHisFeetThroughTheRace(bool onRed)
    {
        using var game = TrickyPlay.Puzzle(138);
        var red = game.Find("Red");
        game.DragTo("Flippers", onRed ? red.Position : (-1, 2.5f));
        game.Wait(1);
        // Both cases win the race; onRed decides only whether a Worn node exists, before the race
        // and after it, where it must sit within Red.
        Assert.Equal(onRed, Scenes.Find("Worn") is not null);

        game.Tap(Words.Start);
        game.WaitUntil(() => game.IsSolved, mostSeconds: 8);
        game.Look($"1level138-won-{onRed}");
        var worn = Scenes.Find("Worn");
        Assert.Equal(onRed, worn is not null);
        Assert.True(worn is null || worn.IsWithin(red));
    }
}
