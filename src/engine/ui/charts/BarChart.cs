/*
 * Keeps values by category and group, and draws them as bars that share the box's width equally.
 * Draw flattens them into one list, categories in the order they were first set and groups in the
 * order of Groups, so a value whose group is not in Groups is kept but not drawn. Heights are
 * scaled to the highest value and by Growth.
 */
namespace Zubi.Engine;

/// <summary>Upright bars with their values on top: side by side for each category, one for each group that has a value in it.</summary>
public sealed class BarChart : Chart
{
    private const float WidestBar = 110;
    private const float BarShareOfSlot = 0.7f;
    private const float Radius = 18;

    private readonly OrderedDictionary<string, Dictionary<string, float>> categories = [];

    /// <summary>The colour of each group, in the order in which their bars stand.</summary>
    public OrderedDictionary<string, Colour> Groups { get; } = [];

    /// <summary>Null takes the bar away.</summary>
    public void SetValue(string group, string category, float? value)
    {
        categories.TryAdd(category, []);
        categories[category].Remove(group);
        // Null, NaN and infinity stop here with the old value already removed; the category keeps
        // its place in the order.
        if (value is { } number && float.IsFinite(number))
        {
            categories[category][group] = number;
        }
    }

    public float? ValueOf(string group, string category) =>
        categories.TryGetValue(category, out var values) && values.TryGetValue(group, out var value) ? value : null;

    protected internal override void Draw(Painter painter)
    {
        var box = Node.LocalBox;
        var bars = categories.Values
            .SelectMany(values => Groups.Where(group => values.ContainsKey(group.Key)).Select(group => (group.Value, values[group.Key])))
            .ToList<(Colour Colour, float Value)>();
        var highest = bars.Select(bar => bar.Value).DefaultIfEmpty().Max();
        var slot = box.Width / Math.Max(bars.Count, 1);
        // Four bars in a width of 800 get slots of 200; 70% of that is 140, so the cap of 110
        // applies and halfWidth is 55.
        var halfWidth = MathF.Min(slot * BarShareOfSlot, WidestBar) / 2;
        foreach (var (index, (colour, value)) in bars.Index())
        {
            var x = box.Left + slot * (index + 0.5f);
            // A share of 0 still stands one Radius high, and a share of 1 stops 1.4 font sizes
            // below the box's top to leave room for the number.
            var top = Maths.Lerp(box.Bottom + Radius, box.Top - FontSize * 1.4f, Maths.InverseLerp(0, highest, value) * Growth);
            var bar = new Box(x - halfWidth, box.Bottom, x + halfWidth, top);
            painter.FillBox(bar, colour, Radius);
            // Squares off the lower half, so that only the top corners look rounded.
            painter.FillBox(bar with { Top = (bar.Bottom + top) / 2 }, colour);
            painter.DrawText(Format(value), (x, top + FontSize * 0.75f), FontSize, colour, weight: FontWeight.Black);
        }
        painter.DrawLine((box.Left, box.Bottom), (box.Right, box.Bottom), RuleWidth, RuleColour);
    }
}
