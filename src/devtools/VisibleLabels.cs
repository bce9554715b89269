using SkiaSharp;
using Zubi.Engine;

namespace Zubi.DevTools;

/// <summary>The labels that a player could read now.</summary>
public static class VisibleLabels
{
    private const float FaintestAlpha = 0.05f;

    // The drawing that decides what shows, at half size; a label must change this many of its pixels by this much.
    private const int DrawnWidth = Screen.Width / 2;
    private const int FewestPixels = 4;
    private const int PlainDifference = 40;

    public static List<Label> All() => Scenes.FindScripts<Label>().FindAll(IsVisible);

    /// <summary>
    /// The labels that the drawing shows: those of <see cref="All"/> that change the picture where they stand, which a label
    /// under a picture, a card or a panel does not.
    /// </summary>
    public static List<Label> Seen(Renderer renderer)
    {
        using var whole = renderer.Snapshot(DrawnWidth);
        using var pixels = whole.PeekPixels();
        return All().FindAll(label => ShowsIn(renderer, pixels, label));
    }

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

    private static bool ShowsIn(Renderer renderer, SKPixmap whole, Label label)
    {
        var colour = label.Colour;
        label.Colour = colour.WithAlpha(0);
        using var without = renderer.Snapshot(DrawnWidth);
        label.Colour = colour;
        using var pixels = without.PeekPixels();

        var scale = (float)DrawnWidth / Screen.Width;
        var box = label.Node.WorldBox;
        var (low, high) = (label.Node.WorldToScreen(box.PointAt(Vec2.Zero)) * scale, label.Node.WorldToScreen(box.PointAt(Vec2.One)) * scale);
        var changed = 0;
        for (var x = Math.Max(0, (int)low.X); x < Math.Min(whole.Width, (int)high.X + 1); x++)
        {
            for (var y = Math.Max(0, whole.Height - (int)high.Y - 1); y < Math.Min(whole.Height, whole.Height - (int)low.Y + 1); y++)
            {
                changed += Differs(whole.GetPixelColor(x, y), pixels.GetPixelColor(x, y)) ? 1 : 0;
            }
        }
        return changed >= FewestPixels;
    }

    private static bool Differs(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > PlainDifference;

    private static float AlphaOf(Node? node) => node is null ? 1 : node.Alpha * AlphaOf(node.Parent);

    private static bool IsUnderPanel(Node node, Vec2 point) => Scenes.FindScripts<PointerArea>().Exists(area =>
        area is { IsRunning: true, Swallows: true } && area.Node.Find<Drawable>() is not null
        && area.Node.ContainsScreenPoint(point) && !Mask.Hides(area.Node, point) && DrawOrder.IsAbove(area.Node, node));
}
