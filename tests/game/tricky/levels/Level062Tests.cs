/*
 * Plays puzzle 62, in which two clouds, Cloud and CloudSun, can hide the Sun from the Flower. The
 * tests move them about and read the Flower's picture or the resting heights.
 */
using Zubi.Kit;

namespace Zubi.Tests;

public sealed class Level062Tests
{
    [Solves(62)]
    private static void Solve(TestGame game)
    {
        game.DragTo("CloudSun", (-1.5f, 0.7f));
        // The Sun is now behind Cloud, so three seconds pass unsolved until Cloud is moved as
        // well.
        game.DragOnto("Sun", "Cloud");
        game.Wait(3);
        Assert.False(game.IsSolved);
        game.DragTo("Cloud", (-1.3f, 2.2f));
    }

    [Fact]
    public void TheSunStaysCoveredWhileEitherCloudIsOnIt()
    {
        using var game = TrickyPlay.Puzzle(62);
        game.DragOnto("Cloud", "Sun");
        // Cloud leaves again, but CloudSun has not moved, so the Flower must still droop.
        game.DragTo("Cloud", (1.5f, 0.5f));
        game.Wait(0.2f);
        Assert.Equal(Level062Art.Drooping, game.Find("Flower").Get<Sprite>().Picture);
    }

    [Fact]
    public void SkyThingsLetGoLowDriftBackUpIntoTheSky()
    {
        using var game = TrickyPlay.Puzzle(62);
        var (flower, boy) = (game.Find("Flower"), game.Find<Puppet>().Node);
        game.DragTo("CloudSun", (-1.2f, -0.8f));
        game.Wait(1);
        Assert.True(game.Find("CloudSun").Get<Collider>().Bounds.Bottom > flower.WorldBox.Top - 0.3f, "the cloud hangs over the flower's face");

        // Dropped at height -0.15, the Sun must both solve the puzzle and rise clear of the boy's
        // head.
        game.DragTo("Sun", (1.6f, -0.15f));
        game.Wait(1);
        Assert.True(game.IsSolved);
        Assert.True(game.Find("Sun").Position.Y > boy.WorldBox.Top + 0.5f, $"the sun hangs at {game.Find("Sun").Position}, by the boy's head");
        Assert.Equal(Level062Art.LookingAtBoy, flower.Get<Sprite>().Picture);
    }
}
