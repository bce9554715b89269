namespace Zubi.Tests;

public sealed class EveryLevelTests
{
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
        Assert.True(run.Count == Levels.TrickyLevels.Count ? ZubiGame.IsAtMenu : game.Sees(Words.MoreLevelsComingSoon));
    }
}
