using Zubi.Engine;

namespace Zubi.DevTools;

/// <summary>The labels that a player could read now.</summary>
public static class VisibleLabels
{
    private const float FaintestAlpha = 0.05f;

    public static List<Label> All() => Scenes.FindScripts<Label>().FindAll(IsVisible);

    /// <summary>The topmost one with this text; line breaks count as blanks.</summary>
    public static Label? Find(string text) => All()
        .Where(label => OneLine(label) == OneLine(text))
        .Aggregate((Label?)null, (top, label) => top is null || DrawOrder.IsAbove(label.Node, top.Node) ? label : top);

    public static string OneLine(Label label) => OneLine(label.PlainText);

    private static string OneLine(string text) => text.ReplaceLineEndings(" ").Trim();

    private static bool IsVisible(Label label)
    {
        var middle = Player.MiddleOf(label.Node);
        return label is { IsRunning: true, Text.Length: > 0, Colour.A: > FaintestAlpha }
            && AlphaOf(label.Node) > FaintestAlpha
            && label.Node.WorldScale is { X: not 0, Y: not 0 }
            && Screen.SafeArea.Contains(middle)
            && !Mask.Hides(label.Node, middle)
            && !IsUnderPanel(label.Node, middle);
    }

    private static float AlphaOf(Node? node) => node is null ? 1 : node.Alpha * AlphaOf(node.Parent);

    private static bool IsUnderPanel(Node node, Vec2 point) => Scenes.FindScripts<PointerArea>().Exists(area =>
        area is { IsRunning: true, Swallows: true } && area.Node.Find<Drawable>() is not null
        && area.Node.ContainsScreenPoint(point) && !Mask.Hides(area.Node, point) && DrawOrder.IsAbove(area.Node, node));
}
