/*
 * Plays puzzle 28 as ordered steps: soap into the bucket, cloth into the bucket, a wipe, then a
 * tap on the window. Dip and Wipe both end with a wait, so the next step starts on a settled
 * scene. The facts change the order or leave out the soap and check that the dirt stays.
 */
namespace Zubi.Tests;

public sealed class Level028Tests
{
    [Solves(28)]
    private static void Solve(TestGame game)
    {
        Dip(game, "Soap");
        Dip(game, "cleaner");
        Wipe(game);
        game.TapThing("Window");
    }

    [Fact]
    public void OnlyASoapyClothCleansAndOnlyACleanedWindowOpens()
    {
        using var game = TrickyPlay.Puzzle(28);
        // The cloth goes in before the soap and so holds plain water, which must leave each patch
        // at full alpha.
        Dip(game, "cleaner");
        Dip(game, "Soap");
        Wipe(game);
        Assert.All(Scenes.FindAll("dirt"), patch => Assert.Equal(1, patch.Alpha));

        // This second dip is into soapy water, but the window must stay shut until the wipe has
        // been done.
        Dip(game, "cleaner");
        game.TapThing("Window");
        Assert.False(game.IsSolved);

        Wipe(game);
        Assert.Empty(Scenes.FindAll("dirt"));
        game.Look("1level28-midway");
    }

    [Fact]
    public void AClothWetWithPlainWaterOnlyMakesTheGrimeShudder()
    {
        using var game = TrickyPlay.Puzzle(28);
        Dip(game, "cleaner");
        game.Press(game.PointOf("cleaner"));
        game.MoveTo(game.PointOf("Window"), 0.5f);
        // The kick is read while the cloth is still held over the window, before the release can
        // change anything.
        var shuddered = Scenes.FindAll("dirt").Any(patch => patch.AngleKick != 0);
        game.Release();

        Assert.True(shuddered);
        Assert.All(Scenes.FindAll("dirt"), patch => Assert.Equal(1, patch.Alpha));
    }

    private static void Dip(TestGame game, string thing)
    {
        game.DragOnto(thing, "bucket");
        game.Wait(1.2f);
    }

    private static void Wipe(TestGame game)
    {
        var window = game.PointOf("Window");
        // One stroke visits the window's point, then 80 units to either side, then the point
        // again, so it sweeps more than the centre.
        game.Drag(1.5f, game.PointOf("cleaner"), window, window + (80, 80), window + (-80, 80), window);
        game.Wait(1.5f);
    }
}
