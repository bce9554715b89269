/*
 * Copies figures from the profile and the backend into the page's labels in OnEnable, and has the
 * radar chart recalculated at the same time. GetScoreFromProfile is the shared way to a category's
 * figures: the chart's controller calls it as well, and its zero scores for an unknown name spare
 * callers a null check.
 */
using Zubi.Online;

namespace Zubi.Menus;

/// <summary>
/// Name is the key for both the profile and the community lookup, so it must be the category's name
/// and not its translated title.
/// </summary>
public sealed record CategoryLabels(string Name, Label TotalScore, Label SuccessRateText);

/// <summary>Fills the statistics page's Tricky card and category headers each time the page is shown.</summary>
public sealed class DetailedProfileUIController : Script
{
    public required Label TrickyTotalScore { get; init; }
    public required Label TrickyHighestScore { get; init; }
    public required Label TrickyHintUsed { get; init; }
    public required Label TrickyHintLeft { get; init; }
    public required Panel TrickyProgressBar { get; init; }
    public required Label TrickyProgressText { get; init; }
    public required IReadOnlyList<CategoryLabels> Categories { get; init; }
    public required RadarChartController radarController { get; init; }

    /// <summary>A category's figures; all zero if there are none.</summary>
    public static GameScores GetScoreFromProfile(string name) =>
        ProfileManager.Instance.BrainTrainingGamesAverages.GetValueOrDefault(name) ?? new GameScores();

    protected override void OnEnable()
    {
        radarController.SetValuesToRadarChart();

        var (profile, tricky) = (ProfileManager.Instance, GetScoreFromProfile(Games.TrickyCategoryName));
        TrickyTotalScore.Text = tricky.TotalScore.AsText();
        TrickyHighestScore.Text = tricky.HighScore.AsText();
        TrickyHintUsed.Text = profile.UsedHintCount.AsText();
        TrickyHintLeft.Text = profile.CurrentHintCount.AsText();
        // The cast makes this a division of fractions: level 30 of 120 fills 0.25, where whole
        // numbers would give 0.
        TrickyProgressBar.Fill = (float)profile.GetLastTrickyLevel() / profile.TrickyLevelInfos.Count;
        // The text is taken from the bar's fill, so the two agree.
        TrickyProgressText.Text = TrickyProgressBar.Fill.AsPercent(2);

        foreach (var (name, total, rate) in Categories)
        {
            total.Text = GetScoreFromProfile(name).TotalScore.AsText();
            // The total above is the player's, but this rate is the community's, and it is zero
            // without a backend.
            rate.Text = (FirebaseManager.instance?.AverageSuccessRateFromCommunityForCategory(name) ?? 0).AsPercent();
        }
    }
}
