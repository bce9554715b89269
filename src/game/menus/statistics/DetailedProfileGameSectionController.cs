/*
 * Looks up one game's scores in the profile by Game.Key() and writes them to the card's labels,
 * with a set of zeros for a game that has no entry. All figures are the player's own except the
 * standing, which comes from the backend when it can.
 */
using Zubi.Online;

namespace Zubi.Menus;

/// <summary>Fills one game's card of the statistics each time it is shown.</summary>
public sealed class DetailedProfileGameSectionController : Script
{
    public required BrainGames Game { get; init; }
    public required Label TotalScore { get; init; }
    public required Label HighestScore { get; init; }
    public required Label SuccessRateText { get; init; }
    public required Label AnswerSpeed { get; init; }

    /// <summary>The player's standing in the community.</summary>
    public required Label CommunitySuccessText { get; init; }

    protected override void OnEnable()
    {
        // A game without an entry is normal here, so its card reads zero instead of keeping old
        // text.
        if (!ProfileManager.Instance.BrainTrainingGameInfos.TryGetValue(Game.Key(), out var gameScores))
        {
            TotalScore.Text = HighestScore.Text = SuccessRateText.Text = AnswerSpeed.Text = "0";
            CommunitySuccessText.Text = "0 %";
            return;
        }
        TotalScore.Text = gameScores.TotalScore.AsText();
        HighestScore.Text = gameScores.HighScore.AsText();
        // Two decimals in the culture of Clock: 87.456 becomes 87.46, with that culture's decimal
        // sign.
        SuccessRateText.Text = gameScores.AverageSuccessRate.ToString("F2", Clock.Culture);
        AnswerSpeed.Text = gameScores.AverageAnswerTime.ToString("F2", Clock.Culture);
        // With no backend the player's own average success rate stands in for the comparison.
        var standing = FirebaseManager.instance?.SuccessRateCalculation(Game.Key()) ?? gameScores.AverageSuccessRate;
        CommunitySuccessText.Text = standing.AsPercent();
    }
}
