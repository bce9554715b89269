namespace Zubi.Menus;

/// <summary>The look of the rank bar: a gold badge with the rank, the bar, and a quiet badge with the next rank.</summary>
public static class RankBar
{
    /// <param name="size">In pixels, badges included; about 920 by 96 looks right.</param>
    /// <param name="onLight">For a white or paper ground.</param>
    public static ProgressBarController Create(Node parent, Vec2 at, Vec2 size, bool onLight = false) => Scenes.Build(() =>
    {
        var node = parent.Child(nameof(RankBar), at, size);
        var badge = new Vec2(MathF.Min(size.Y * 2.1f, size.X * 0.26f), size.Y * 0.86f);
        var toBadge = Vec2.Right * ((size.X - badge.X) / 2);

        // The bar's round ends are tucked under the badges.
        var track = new Vec2(size.X - 2 * badge.X + size.Y * 0.4f, size.Y * 0.4f);
        var bar = node.AddBar(Vec2.Zero, track, Theme.Gold, onLight ? Theme.Mist : null);
        return node.Add(new ProgressBarController
        {
            ProgressBar = bar.Node.Add(new Slider { Bar = bar, Interactable = false, DragAxes = Axes.None }),
            text1 = node.AddPill("", Vec2.Zero - toBadge, badge, colour: Theme.Gold),
            text2 = node.AddPill("", toBadge, badge, colour: onLight ? Theme.Lilac : Theme.Twilight),
        });
    });
}
