using Zubi.Online;

namespace Zubi.Menus;

/// <summary>Sets the player's best in each category against the community's average, or shows the player alone.</summary>
public sealed class RadarChartController : Script
{
    /// <summary>The value of the lowest score, so that no corner collapses into the middle.</summary>
    private const float Floor = 0.5f;

    public required RadarChart RadarChart { get; init; }
    public required RadarSeries Player { get; init; }
    public required RadarSeries Community { get; init; }
    public required Node PlayerKey { get; init; }
    public required Node CommunityKey { get; init; }
    public required Node NoData { get; init; }

    public static void DebugLog(string s) => Log.Debug($"GraphChart: {s}");

    public void SetValuesToRadarChart()
    {
        var backend = FirebaseManager.instance;
        var community = backend is { AllTimeCommunityAverages.Count: > 0 } ? backend.CategoryCommunityAverages : null;
        var best = Games.CategoryNames.Select(name => DetailedProfileUIController.GetScoreFromProfile(name).HighScore).ToArray();

        // Alone, the player's strongest category sets the scale.
        var ownRange = new LargeCommunityScore { MaxScore = best.Max() };
        RadarChart.MaxValue = Floor + 1;
        foreach (var (group, name) in Games.CategoryNames.Index())
        {
            var range = community?.GetValueOrDefault(name) ?? ownRange;
            Player.Values[group] = Maths.Clamp01(Share(best[group], range)) + Floor;
            Community.Values[group] = MathF.Min(Share(range.AverageFinalScore, range), 1) + Floor;
        }
        CommunityKey.Active = Community.IsShown = community is not null;
        PlayerKey.Active = Player.IsShown = Community.IsShown || best.Max() > 0;
        NoData.Active = !PlayerKey.Active;
    }

    // Where all have scored alike, matching that score is matching the best.
    private static float Share(float score, LargeCommunityScore range) => range.MaxScore > range.MinScore
        ? (score - range.MinScore) / (range.MaxScore - range.MinScore)
        : score > 0 && score >= range.MaxScore ? 1 : 0;
}
