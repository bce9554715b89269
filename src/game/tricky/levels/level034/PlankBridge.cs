/*
 * Composes the bridge as SVG, one picture for each stage of building. BuildUp calls Draw with 1 to
 * 10 planks, and Plank places each by its index, counted from the near end.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Draws a footbridge that leads away from the viewer.</summary>
internal static class PlankBridge
{
    private const int Planks = 10;

    private const string Beams = """<path d="M60 570L130 20M340 570L270 20" stroke="#8F5733" stroke-width="22" stroke-linecap="round"/>""";

    private const string Rails = """
        <path d="M20 570V440M62 300V200M104 70V10M380 570V440M338 300V200M296 70V10"
          stroke="#8F5733" stroke-width="20" stroke-linecap="round"/>
        <path d="M20 450L104 16M380 450L296 16" stroke="#F3D7A8" stroke-width="10" stroke-linecap="round"/>
        """;

    /// <summary>One picture for each plank laid; the last is the whole bridge.</summary>
    public static Picture[] BuildUp() => [.. Enumerable.Range(1, Planks).Select(Draw)];

    /// <summary>
    /// Later shapes paint over earlier ones: planks cover the beams, and the rails, added only to
    /// the last picture, cover the planks.
    /// </summary>
    private static Picture Draw(int laid) => Picture.Drawn(
        400, 580, Beams + string.Concat(Enumerable.Range(0, laid).Select(Plank)) + (laid == Planks ? Rails : ""), nameof(PlankBridge));

    private static string Plank(int index)
    {
        // Planks narrow and close up with distance: index 0 is 368 wide at y = 512, index 9 is 206
        // wide at 19.7. An index of 10 would start above the picture, at -18.
        var (inset, top, depth) = (16 + index * 9, 512 - index * 70 + index * index * 1.7f, 60 - index * 3);
        return FormattableString.Invariant(
            $"""<rect x="{inset}" y="{top}" width="{400 - 2 * inset}" height="{depth}" rx="10" fill="#E2A467"/>""");
    }
}
