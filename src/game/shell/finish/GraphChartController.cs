/*
 * Plots each score against its index in its list, one line for the player and one for the
 * community. A third, unseen series holds two points that widen the axes. DrawGraphChart refills
 * all three before it starts the growth, and needs the player's PreviousGameScores, which
 * GameScoreSystem sets just before.
 */
namespace Zubi.Shell;

/// <summary>The player's last scores over the community's.</summary>
public sealed class GraphChartController
{
    public const string playerCategory = "Player";
    public const string communityCategory = "Community";
    public const string anotherCategory = "AddPoint";

    public GraphChartController(Node node)
    {
        graphChart = node.Add(new LineChart
        {
            Colour = Theme.Muted,
            RuleColour = Theme.Mist,
            Series =
            {
                [anotherCategory] = new LineSeries(Colour.Clear, width: 0),
                [communityCategory] = new LineSeries(FinishScreen.CommunityColour, width: 8),
                [playerCategory] = new LineSeries(FinishScreen.PlayerColour, width: 11) { StandsOut = true },
            },
        });
    }

    public LineChart graphChart { get; }

    public void DrawGraphChart(BrainGameScore player, BrainGameScore? community)
    {
        var (own, others) = (player.PreviousGameScores, community?.PreviousGameScores ?? []);
        Plot(playerCategory, own.Select((score, index) => new Vec2(index, score)));
        Plot(communityCategory, others.Select((score, index) => new Vec2(index, score)));
        // Without any scores the list holds a single 0, so Min and Max have something to work on.
        // Scores from 40 to 100 put the unseen points at (-1, 10) and (5, 120).
        var all = own.Concat(others).DefaultIfEmpty().ToList();
        AddPointForGraphScale(all.Min(), Math.Max(all.Max(), 0));
        graphChart.Grow(FinishScreen.GrowSeconds).After(FinishScreen.GrowDelay);
    }

    /// <summary>Stretches the axes around five scores with two unseen points.</summary>
    public void AddPointForGraphScale(float minValue, float maxValue) =>
        Plot(anotherCategory, [new(-1, minValue * 0.25f), new(5, maxValue * 1.2f)]);

    private void Plot(string series, IEnumerable<Vec2> points)
    {
        // Clearing first lets a second draw replace the points instead of adding to them.
        graphChart.Series[series].Points.Clear();
        graphChart.Series[series].Points.AddRange(points);
    }
}
