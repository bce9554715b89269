/*
 * Sets up a chart with a colour for each of two groups. DrawBarChart then gives each group its
 * mean in the one shared category and lets the bars grow.
 */
namespace Zubi.Shell;

/// <summary>The player's mean answer time beside the community's.</summary>
public sealed class BarChartController
{
    public const string averageCategory = "Average Times";
    public const string playerGroupName = "Player";
    public const string communityGroupName = "Community";

    public BarChartController(Node node)
    {
        // The group names are the keys that join these colours to the values set in DrawBarChart.
        // Figures get one decimal, so 2.34 reads 2.3.
        barChart = node.Add(new BarChart
        {
            FontSize = 42,
            RuleColour = Theme.Lilac,
            Format = seconds => seconds.ToString("F1", Clock.Culture),
            Groups = { [playerGroupName] = FinishScreen.PlayerColour, [communityGroupName] = FinishScreen.CommunityColour },
        });
    }

    public BarChart barChart { get; }

    public void DrawBarChart(BrainGameScore player, BrainGameScore? community)
    {
        barChart.SetValue(playerGroupName, averageCategory, player.AverageAnswerTime);
        barChart.SetValue(communityGroupName, averageCategory, community?.AverageAnswerTime);
        barChart.Grow(FinishScreen.GrowSeconds).After(FinishScreen.GrowDelay);
    }
}
