/*
 * Stacks one label per block down a scroll view, tracking the depth used so far, and sizes the
 * content to fit.
 */
namespace Zubi.Online;

/// <summary>A page's headings and paragraphs in a scrolling column.</summary>
internal static class PageView
{
    private const float Margin = 56;
    private const float Gap = 22;
    private const float SpaceAboveHeading = 26;

    public static Node Add(Node parent, IEnumerable<PageBlock> blocks)
    {
        var view = parent.Child("Page", size: parent.Size);
        var content = view.Add(new ScrollView(Axes.Vertical)).Content;
        var width = view.Size.X - 2 * Margin;
        // Starts short by the heading's extra space, so a heading at the top lands at 30 + 26 =
        // 56, the margin.
        var depth = Margin - SpaceAboveHeading;
        foreach (var (text, isHeading) in blocks)
        {
            var label = isHeading
                ? content.AddLabel(text, default, (width, 0), 48, Theme.Memory, FontWeight.Black, TextAlign.Left)
                : content.AddLabel(text, default, (width, 0), 38, Theme.Ink, FontWeight.Bold, TextAlign.Left);
            label.IsLiteral = true;
            depth += isHeading ? SpaceAboveHeading : 0;
            var height = label.TextSize.Y;
            // Depth grows downwards while y grows upwards, and half the height is added because
            // the position is the label's centre.
            label.Node.LocalPosition = (0, -depth - height / 2);
            depth += height + Gap;
        }

        content.Size = (view.Size.X, depth + Margin);
        return view;
    }
}
