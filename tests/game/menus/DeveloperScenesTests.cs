/*
 * Drives the developers' scenes by taps and keys, much as a person would. Open starts a game in
 * DevMode and goes straight to the named scene; each test then reads the screen, the profile or
 * the list of loaded scenes. The caller owns the game that Open returns and must dispose it. Waits
 * between taps give slides, rounds and falling bodies time to finish.
 */
using Zubi.DevTools;
using Zubi.Menus;

namespace Zubi.Tests;

public class DeveloperScenesTests
{
    [Fact]
    public void TheOldMenuUnlocksByPreferenceSlidesAndLoadsASceneInPlaceOfAll()
    {
        using var game = Open("MainMenu");
        // The fallback of 1 tells a stored 0 for Music from a missing key.
        Assert.Equal((1, 0, 3), (Prefs.GetInt("1level1"), Prefs.GetInt("Music", fallback: 1), Prefs.GetInt("Hint")));
        game.Tap(Words.Play);
        game.Look("legacy-menu");
        Assert.Single(Scenes.FindAllWithTag(LevelButtons.Tag), button => button.Get<Button>().Interactable);
        Assert.True(game.Sees("01") && game.Sees("10"));

        game.Tap(Icons.CaretRightBold);
        game.Wait(1);
        Assert.Equal((true, false), (game.Sees(Words.Category2), game.Sees(Words.Category1)));
        game.Tap("Unlock all");
        Assert.Equal(Levels.TrickyLevels.Count, game.Profile.GetLastTrickyLevel());

        game.Tap(Icons.XBold);
        game.Tap(Words.Options);
        // The options button must leave this scene as the only one loaded, the old menu included.
        Assert.Equal([AllLevels.TestLevel], Scenes.All.Select(scene => scene.Name));
        game.PressKey(Key.Escape);
        game.WaitUntil(() => ZubiGame.IsAtMenu);
    }

    [Fact]
    public void TheFinishScreenBenchFillsTheProfileAndReloadsItself()
    {
        using var game = Open(FinalScreenTestScene.SceneName);
        game.Tap("Fill the profile");
        game.Wait(1);
        Assert.All(Enum.GetValues<BrainGames>(), which => Assert.InRange(game.Rounds(which).Count, 1, 3));

        game.Tap("One round");
        game.Wait(3);
        game.Tap(Words.MainMenu);
        Assert.Equal(5f / 6, game.Profile.BrainTrainingGameInfos["TestThings2"].AverageSuccessRate);
        // The main menu button must lead back to the bench itself, not to the menu.
        Assert.Equal([FinalScreenTestScene.SceneName], Scenes.All.Select(scene => scene.Name));
    }

    [Fact]
    public void TheReactionCounterSortsClicksIntoBuckets()
    {
        using var game = Open("GraphTestScene");
        // Each wait is the time since the previous click. 0 falls below 2, 2.5 and 3 fall in 2-4,
        // and 9 is over 8, which gives the counts 1, 2 and 1.
        foreach (var seconds in new[] { 0, 2.5f, 9, 3 })
        {
            game.Wait(seconds);
            game.Tap("Click");
        }
        game.Look("graph-test");
        Assert.True(game.Sees("Below 2 second: 1") && game.Sees("2-4 second: 2") && game.Sees("Plus 8: 1"));
    }

    [Fact]
    public void TheSandboxDropsThingsOntoTheHillUnderBothShaders()
    {
        using var game = Open(AllLevels.TestLevel);
        game.Tap((500, 900));
        game.Pin((800, 900));
        game.Tap(Icons.TelevisionBold);
        game.Wait(4);
        game.Look("sandbox");

        // After four seconds both dropped bodies must lie within this band of heights; one that
        // fell past the hill would be below it.
        Assert.Equal(2, Scenes.FindScripts<RigidBody>().Count(body => body.Node.Position.Y is > -3.6f and < -2));
        // Without a camera or an effect the value is null, which fails the comparison instead of
        // throwing.
        Assert.Equal(0.5f, Camera.Main?.Effect?["_VertsColor2"]);
    }

    private static TestGame Open(string scene)
    {
        var game = new TestGame(new SessionOptions { DevMode = true });
        game.Open(scene);
        return game;
    }
}
