using Zubi.Menus;
using Zubi.Online;

namespace Zubi.Shell;

/// <summary>On the finish screen's root: adds the round to the profile, has the screen filled, and answers its buttons.</summary>
public sealed class GameScoreSystem(Scene gameScene) : Script
{
    public delegate void OnRestartOrContinue();

    public event OnRestartOrContinue? OnRestart;
    public event OnRestartOrContinue? OnContinue;

    public string levelKey { get; private set; } = "";

    /// <summary>The round just committed.</summary>
    public BrainGameScore? playerScores { get; private set; }

    /// <summary>The community's recent rounds of the game, if it has any.</summary>
    public BrainGameScore? communityScores { get; private set; }

    /// <summary>The community's all-time figures for the game, if it has any.</summary>
    public LargeCommunityScore? LargeCommunityScore { get; private set; }

    public void PrepareScoreSystem(string levelKey)
    {
        this.levelKey = levelKey;
        LoadScoresFromBackEnd();
    }

    public void LoadScoresFromBackEnd()
    {
        communityScores = FirebaseManager.instance?.CommunityAverages.GetValueOrDefault(levelKey);
        LargeCommunityScore = FirebaseManager.instance?.AllTimeCommunityAverages.GetValueOrDefault(levelKey);
    }

    /// <param name="finalScreenOpen">When false, nothing of the screen is touched, so it may be gone already.</param>
    public void LevelCompleteCall(BrainGameScore scores, bool finalScreenOpen)
    {
        var profile = ProfileManager.Instance;
        profile.AddBrainScoreToProfile(levelKey, scores, isHighScore: profile.GetHighScoreForBrainTest(levelKey) < scores.FinalScore);
        playerScores = scores;
        playerScores.PreviousGameScores = profile.BrainTrainingGameInfos[levelKey].LastFiveScores;
        if (finalScreenOpen)
        {
            Node.Get<FinalScreenController>().BuildFinalScreen(playerScores, communityScores, LargeCommunityScore);
        }
    }

    public void onClickButton_ContinueReset(bool isPlayAgain) => (isPlayAgain ? OnRestart : OnContinue)?.Invoke();

    /// <summary>Leaves the game for the profile page, without the game's own leave handler.</summary>
    public void GoToProfileDetailsPage() =>
        Scenes.Unload(gameScene).Then(static () => ProfileDetailsNavigator.GetInstance()?.GoToProfileDetailPage());

    protected override void OnDestroy() => (OnRestart, OnContinue) = (null, null);
}
