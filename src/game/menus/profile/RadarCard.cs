namespace Zubi.Menus;

/// <summary>The look of the radar chart: a card with the five categories around the web, and a key.</summary>
public static class RadarCard
{
    private const float NameSize = 34;

    /// <summary>
    /// Beyond each corner of the web, clockwise from the top. The names at the sides sit a little above their corners,
    /// so that a long one may reach in over the corner without touching the web.
    /// </summary>
    private static readonly (Vec2 At, float Width)[] NamePlaces =
        [((0, 298), 400), ((370, 130), 250), ((218, -252), 400), ((-218, -252), 400), ((-370, 130), 250)];

    public static RadarChartController Add(Node list)
    {
        var card = list.AddCard(Vec2.Zero, (MenuPages.CardWidth, 830));
        card.AddHeading(Words.OverallStats, (0, 345), 904, Theme.Ink);
        var chart = card.Child("Radar", (0, -40), (520, 520)).Add(new RadarChart(Games.CategoryNames.Count) { Colour = Theme.Lilac });
        foreach (var (group, name) in Games.CategoryNames.Index())
        {
            var category = GameCategory.All.FirstOrDefault(it => it.Name == name);
            var (at, width) = NamePlaces[group];
            var colour = (category?.Colour ?? Theme.Tricky).Darker(0.14f);
            chart.Node.AddLabel(category?.Title ?? Words.Tricky, at, (width, 60), NameSize, colour, FontWeight.Black).Wraps = false;
        }
        return card.Add(new RadarChartController
        {
            RadarChart = chart,
            Community = chart.AddSeries(Theme.Math),
            Player = chart.AddSeries(Theme.Memory),
            PlayerKey = AddKey(card, Words.You, -170, Theme.Memory),
            CommunityKey = AddKey(card, Words.Others, 130, Theme.Math),
            NoData = card.AddLabel(Words.NoDataYet, (0, -362), (800, 56), 36, Theme.Muted).Node,
        });
    }

    private static Node AddKey(Node card, Word word, float x, Colour colour)
    {
        var key = card.AddDisc((x, -362), 30, colour).Node;
        key.AddLabel(word, (150, 0), (240, 56), 36, Theme.Muted, align: TextAlign.Left);
        return key;
    }
}
