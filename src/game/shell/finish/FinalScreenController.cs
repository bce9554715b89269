using Zubi.Online;

namespace Zubi.Shell;

/// <summary>Fills the finish screen with one round. Without community records it shows the player alone.</summary>
public sealed class FinalScreenController : Script
{
    private const float LowestStanding = 0.01f;

    public required BarChartController BarChart { get; init; }
    public required GraphChartController GraphChart { get; init; }
    public required SuccessRateBarController SuccessRateBar { get; init; }
    public required SuccessRateBarController AverageTimeBar { get; init; }
    public required Label FinalScreenTxtScore { get; init; }
    public required Label FinalScreenTxtSuccess { get; init; }

    /// <summary>The community's entry in the legend.</summary>
    public required Node CommunityKey { get; init; }

    public void BuildFinalScreen(BrainGameScore player, BrainGameScore? community, LargeCommunityScore? communityScore)
    {
        BarChart.DrawBarChart(player, community);
        GraphChart.DrawGraphChart(player, community);
        SuccessRateBar.SetSliders(player.SuccessRate, community?.SuccessRate);
        AverageTimeBar.SetSliders(player.AverageAnswerTime, community?.AverageAnswerTime);
        UpdateStrings(player, communityScore);
        CommunityKey.Active = community is not null;
    }

    public void UpdateStrings(BrainGameScore player, LargeCommunityScore? communityScore)
    {
        var standing = communityScore is null ? player.SuccessRate : StandingOf(player.FinalScore, communityScore);
        FinalScreenTxtScore.Text = Filled(Words.YouEarnedStars, player.FinalScore.AsText());
        FinalScreenTxtSuccess.Text = Filled(Words.BetterThan, standing.AsPercent());
    }

    private static float StandingOf(int score, LargeCommunityScore community)
    {
        // In this order, matching the community's only score counts as matching its best.
        return score >= community.MaxScore ? 1
            : score <= community.MinScore ? LowestStanding
            : (score - community.MinScore) / (community.MaxScore - community.MinScore);
    }

    // A text's own line break stays: each language puts it where its sentence divides.
    private static string Filled(Word format, string value) => format.Text.Replace("{0}", value, StringComparison.Ordinal);
}
