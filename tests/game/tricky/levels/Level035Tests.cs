/*
 * Sets the sun of puzzle 35 in the west to bring the night, then taps the stars. Solve waits
 * between the two steps so that the night can fall. The tests check that the sun dropped elsewhere
 * brings no stars, and that the stars flare while they wait for a tap.
 */
namespace Zubi.Tests;

public sealed class Level035Tests
{
    [Solves(35)]
    private static void Solve(TestGame game)
    {
        game.DragTo("Sun", (-2.3f, 0));
        game.Wait(0.7f);
        game.TapThing("Stars");
    }

    [Fact]
    public void TheStarsStayHiddenWhenTheSunGoesEast()
    {
        using var game = TrickyPlay.Puzzle(35);
        game.DragTo("Sun", (2.6f, -0.5f));
        game.Wait(1.5f);
        // With no visible Stars node to aim at, the tap goes to a fixed point in the sky.
        game.Tap(Camera.WorldToScreen((0.3f, 2.3f)));

        Assert.Equal((false, null), (game.IsSolved, Scenes.Find("Stars")));
    }

    [Fact]
    public void ALowerSunBringsTheEveningButOnlyTheWestBringsTheNight()
    {
        using var game = TrickyPlay.Puzzle(35);
        var sky = game.Find("Sky").Get<Sprite>();
        game.DragTo("Sun", (1.55f, -0.2f));
        // White is the untinted day sky. This drop must tint it, and two seconds later the tint
        // must be gone again.
        Assert.NotEqual(Colour.White, sky.Colour);

        game.Wait(2);
        Assert.Equal((Colour.White, null), (sky.Colour, Scenes.Find("Stars")));
    }

    [Fact]
    public void OnceNightHasFallenTheStarsFlareInTurnUntilOneIsTapped()
    {
        using var game = TrickyPlay.Puzzle(35);
        game.DragTo("Sun", (-2.3f, 0));
        var stars = game.Find("Stars").Children.Take(8).ToArray();
        var flared = new HashSet<Node>();
        for (var tick = 0; tick < 4 * Time.TicksPerSecond; tick++, game.Tick())
        {
            // A flare is short, so every tick is sampled for four seconds. The set counts a star
            // once however often it flares, which makes the count one of different stars.
            flared.UnionWith(stars.Where(star => star.ScaleKick.X > 0.1f));
        }
        Assert.True(flared.Count >= 3, $"{flared.Count} flared");
        Assert.False(game.IsSolved);

        game.TapThing("Stars");
        Assert.True(game.IsSolved);
    }
}
