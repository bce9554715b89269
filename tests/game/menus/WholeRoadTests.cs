using Zubi.DevTools;
using Zubi.Menus;

namespace Zubi.Tests;

public sealed class WholeRoadTests
{
    [Fact]
    public void ARoundPlayedFromTheMenuIsInTheStatisticsAlsoAfterARestart()
    {
        using var folder = new TemporaryFolder();
        var options = new SessionOptions { DataFolder = folder.FullPath };
        using (var game = new TestGame(options))
        {
            Go(game, Words.Memory);
            game.Tap(Words.Hueloop);
            game.WaitForLoading();
            game.WatchClipAndStart("road");
            HueloopTests.RepeatSequence(game);
            game.PauseAnd(Words.Resume);
            HueloopTests.Blunder(game);
            HueloopTests.Blunder(game);
            HueloopTests.Blunder(game);
            game.AnswerRevive(Words.Revive);
            HueloopTests.Blunder(game);
            game.WaitForFinishScreen();
            game.Look("road-finish");
            Go(game, Words.DetailedStats);
            ReadStatistics(game);
        }
        using var restarted = new TestGame(options);
        restarted.Tap(Icons.UserFill);
        ReadStatistics(restarted);
    }

    private static void ReadStatistics(TestGame game)
    {
        Assert.Equal(400, game.Find<ProgressBarController>().ProgressBar.Value);
        Go(game, Words.ProfileDetailedStats);
        Go(game, Words.Memory);
        var card = game.Find(BrainGames.MemoryHueloop.Key()).Get<DetailedProfileGameSectionController>();
        Assert.Equal(("400", "400", "0.50"), (card.TotalScore.Text, card.HighestScore.Text, card.SuccessRateText.Text));
    }

    private static void Go(TestGame game, Word word)
    {
        game.Wait(0.3f);
        game.Tap(word);
        game.Wait(1);
    }
}
