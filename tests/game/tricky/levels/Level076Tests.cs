/*
 * Plays puzzle 76, where the dog must be fed before the key can be tapped. Solve takes the bowl to
 * the dog; the test takes the dog to the bowl and follows the crying loop and the crumbs through
 * the meal.
 */
namespace Zubi.Tests;

public sealed class Level076Tests
{
    [Solves(76)]
    private static void Solve(TestGame game)
    {
        game.DragOnto("bowl", "dog");
        game.Wait(4.5f);
        game.TapThing("key");
    }

    [Fact]
    public void TheDogCanBeBroughtToTheBowlAndStopsCryingOverHisMeal()
    {
        using var game = TrickyPlay.Puzzle(76);
        game.Wait(0.2f);
        game.TapThing("bowl");
        Assert.True(game.SeesCross);
        Assert.True(Sound_Manager.IsPlaying(Sound.T76_Loop));
        Assert.Null(Scenes.Find("key"));

        game.DragOnto("dog", "bowl");
        game.Wait(1.5f);
        game.Look("1level76-eating");
        Assert.True(game.Find("Crumbs").Get<Particles>().Count > 0);
        // With the 1.5 seconds above this makes the 4.5 that Solve waits.
        game.Wait(3);
        Assert.Equal(0, game.Find("Crumbs").Get<Particles>().Count);
        game.Look("1level76-fed");
        Assert.False(Sound_Manager.IsPlaying(Sound.T76_Loop));
        game.TapThing("key");
        Assert.True(game.IsSolved);
    }
}
