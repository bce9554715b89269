/*
 * Plays the tricky levels through a simulated game. Two theories run over the scenes that can be
 * opened, one solving the level and one leaving it alone for a minute. Another test walks the list
 * in order by the next button, in one game whose profile and position carry over from level to
 * level. The last compares medals with scene names.
 */
using Zubi.Menus;
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class EveryLevelTests
{
    /// <summary>A new player plays at least this far in list order without meeting a level that is still to come.</summary>
    private const int FirstRunWithoutAGap = 35;

    /// <summary>
    /// Scenes that cannot be opened yet are left out here, so they make no test cases instead of
    /// failing ones.
    /// </summary>
    public static TheoryData<string> Built => [.. Levels.TrickyLevels.Where(ZubiGame.CanOpen)];

    [Theory]
    [MemberData(nameof(Built))]
    public void ALevelIsSolvedWithTheDesktopControls(string scene)
    {
        using var game = TrickyPlay.Level(scene);
        game.Look($"{scene}-before");

        game.SolveLevel();
        game.Wait(1.3f);
        game.Look($"{scene}-solved");
        game.WaitForFinishWindow();

        Assert.True(game.Sees(Words.Success));
        // Position counts from 1 and the records from 0, hence the minus one.
        Assert.InRange(game.Profile.TrickyLevelInfos[game.Manager.Position - 1].TotalTrickyLevelScore, 1000, ProfileManager.maxTrickyPoint);
    }

    [Theory]
    [MemberData(nameof(Built))]
    public void NoLevelSolvesItselfInAMinute(string scene)
    {
        using var game = TrickyPlay.Level(scene);
        game.Wait(60);
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void ANewPlayerGetsThroughAllLevelsInARowByTheNextButton()
    {
        var run = Levels.TrickyLevels.TakeWhile(ZubiGame.CanOpen).ToList();
        // TakeWhile stops at the first scene that cannot be opened, so a gap early in the list
        // shows up here as too short a run.
        Assert.InRange(run.Count, FirstRunWithoutAGap, Levels.TrickyLevels.Count);
        using var game = TrickyPlay.Level(run[0]);
        foreach (var (index, scene) in run.Index())
        {
            Assert.Equal((scene, index + 1), (Scenes.Active.Name, game.Manager.Position));
            Assert.Equal(index + 1, game.Profile.GetLastTrickyLevel());
            game.SolveLevel();
            game.WaitForFinishWindow();
            game.Tap(Words.NextLevel);
            game.Wait(1);
        }
        if (run.Count < Levels.TrickyLevels.Count)
        {
            Assert.True(game.Sees(Words.MoreLevelsComingSoon));
            // Index run.Count is the record just after the last level played. It must hold no
            // points, and the active position must stay on the last playable level.
            Assert.Equal((0, run.Count), (game.Profile.TrickyLevelInfos[run.Count].TotalTrickyLevelScore, NewMainMenuScript.ActiveTrickIndex));
            game.Tap(Words.MainMenu);
            game.Wait(1);
        }
        Assert.True(ZubiGame.IsAtMenu);
    }

    [Theory]
    [InlineData("1level4", 0)]
    [InlineData("1level20", 1)]
    [InlineData("1level79", 3)]
    [InlineData("1level108", 5)]
    [InlineData("6level27", 1)]
    public void TheMedalGoesByTheNumberInTheScenesName(string scene, int medal)
    {
        using var game = TrickyPlay.Level(scene);
        // The medal is read only once the binding delay has passed, with a little to spare.
        game.Wait(TrickyUIController.BindingDelay + 0.1f);
        Picture[] medals = [KitArt.Medal1, KitArt.Medal2, KitArt.Medal3, KitArt.Medal4, KitArt.Medal5, KitArt.Medal6];
        Assert.Equal(medals[medal], game.Ui.finishWindow.finishMedal.Picture);
    }
}
