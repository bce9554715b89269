/*
 * Plays level 122, which is solved by holding the Page Down key for a second. The other test shows
 * that tapping the lamp only makes it flicker.
 */
namespace Zubi.Tests;

public sealed class Level122Tests
{
    [Solves(122)]
    private static void Solve(TestGame game) => game.PressKey(Key.PageDown, seconds: 1);

    [Fact]
    public void TheLampOnlyFlickersWhenTappedAndGoesOutInTheDark()
    {
        using var game = TrickyPlay.Puzzle(122);
        var lamp = game.Find("lamp").Get<Sprite>();
        game.TapThing("lamp");
        // The lamp is off for only part of the flicker, so its picture is collected on each of 30
        // ticks.
        var seen = new HashSet<Picture?>();
        for (var tick = 0; tick < 30; tick++)
        {
            seen.Add(lamp.Picture);
            game.Wait(Time.TickSeconds);
        }
        game.Wait(0.5f);
        Assert.Contains(Level122Art.LampOff, seen);
        Assert.Equal(Level122Art.Lamp, lamp.Picture);
        Assert.False(game.SeesCross);

        game.SolveLevel();
        game.Wait(1);
        // After the solution the lamp stays off, where after a tap it had come back on.
        Assert.Equal(Level122Art.LampOff, lamp.Picture);
    }
}
