/*
 * Runs one check over each game of category 3: leaving before the first round starts must not add
 * a score or lower the reached level.
 */
namespace Zubi.Tests;

/// <summary>What the seven Attention games share around their play.</summary>
public class AttentionRoundTests
{
    public static TheoryData<BrainGames> Games => [.. Enum.GetValues<BrainGames>().Where(game => game.Category() == 3)];

    [Theory]
    [MemberData(nameof(Games))]
    public void ClosingBeforeTheFirstRoundStoresNothingAndKeepsTheReachedLevel(BrainGames which)
    {
        const int Reached = 2;
        using var game = new TestGame();
        // This seeded score is the single one expected at the end, so a second entry would mean
        // that closing had stored a round.
        game.Profile.AddBrainScoreToProfile(which.Key(), new BrainGameScore { ReachedMaxLevel = Reached }, isHighScore: false);
        Zubi.DevTools.GameSession.SkipHowToPlay(which.SceneName());
        ZubiGame.Open(which.SceneName());
        game.WaitUntil(() => Scenes.FindScript<BrainGameManager>() is not null);
        game.Tick(2);
        Assert.False(game.Find<BrainGameManager>().IsStarted);

        var profile = game.Profile;
        // Closing happens here, ahead of the using, so the profile can be examined afterwards.
        game.Dispose();
        Assert.Single(profile.BrainTrainingGameInfos[which.Key()].PreviousGameScores);
        Assert.Equal(Reached, profile.GetReachedLevelOfTheGame(which.Key()));
    }
}
