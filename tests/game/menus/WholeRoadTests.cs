/*
 * Plays one round of a real game from the menu to the finish screen and follows its score into the
 * statistics, first in the same session and then in a new one. It uses TestGame, not the menu
 * tests' empty scenes, so the score comes from actual play and no test code writes to the profile.
 * Both sessions share a data folder, and the first is disposed before the second starts.
 */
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
            // Three blunders use up the round's chances and bring the offer to revive; after the
            // revival a single one ends the round.
            HueloopTests.Blunder(game);
            HueloopTests.Blunder(game);
            HueloopTests.Blunder(game);
            game.AnswerRevive(Words.Revive);
            HueloopTests.Blunder(game);
            game.WaitForFinishScreen();
            game.Look("road-finish");
            Assert.True(game.Sees("You earned 400 stars!"));
            game.Tap(Words.MainMenu);
            game.WaitUntil(() => ZubiGame.IsAtMenu);
            ReadStatistics(game);
        }
        using var restarted = new TestGame(options);
        ReadStatistics(restarted);
    }

    /// <summary>
    /// Starts from a page that shows the user icon and leaves the statistics open. With one round
    /// played, the rank bar, the total and the best score must all be 400.
    /// </summary>
    private static void ReadStatistics(TestGame game)
    {
        Go(game, Icons.UserFill);
        Assert.Equal(400, game.Find<ProgressBarController>().ProgressBar.Value);
        Go(game, Words.ProfileDetailedStats);
        Go(game, Words.Memory);
        var card = game.Find(BrainGames.MemoryHueloop.Key()).Get<DetailedProfileGameSectionController>();
        Assert.Equal(("400", "400", "0.50"), (card.TotalScore.Text, card.HighestScore.Text, card.SuccessRateText.Text));
    }

    private static void Go(TestGame game, Word word) => Go(game, () => game.Tap(word));

    private static void Go(TestGame game, Picture icon) => Go(game, () => game.Tap(icon));

    /// <summary>
    /// The tap comes as a delegate so that it runs after the first wait, once the page has come to
    /// rest; the second wait lets the next page settle.
    /// </summary>
    private static void Go(TestGame game, Action tap)
    {
        game.Wait(0.3f);
        tap();
        game.Wait(1);
    }
}
