/*
 * Builds the bar from the Tabs table and keeps it in step with a ViewSwitcher. A press on a tab
 * only sends a view to the switcher. The display follows from there: the Switched event slides the
 * one shared light, while a step hook on each tab colours its icon from navigation.Current.
 */
namespace Zubi.Menus;

/// <summary>The four tabs at the foot of the menu. A tab stays lit on the pages that are reached from it.</summary>
public static class TabBar
{
    private const float Height = 156;
    private const float Radius = 56;
    private const float TabWidth = 256;

    /// <summary>
    /// Rows run from left to right. A row's first view is the one its tab opens; the others only
    /// keep it lit.
    /// </summary>
    private static readonly (Picture Icon, string[] Views)[] Tabs =
    [
        (Icons.HouseFill, [MenuViews.Home, MenuViews.Categories]),
        (Icons.PuzzlePieceFill, [MenuViews.Tricky]),
        (Icons.UserFill, [MenuViews.Profile, MenuViews.Statistics, MenuViews.Avatars]),
        (Icons.GearSixFill, [MenuViews.Settings]),
    ];

    public static void Add(Node menu, ViewSwitcher navigation)
    {
        var bar = menu.Child(nameof(TabBar), (0, (Height - Screen.Height) / 2));

        // Its lower corners lie off the screen.
        bar.AddPanel((0, -Radius / 2), (Screen.Width, Height + Radius), Colour.White, Radius).Node.Add(new PointerArea());
        var light = bar.AddPanel(PlaceOf(0), (184, 104), Theme.Memory.Lighter(0.84f), Panel.Pill).Node;
        foreach (var (index, (icon, views)) in Tabs.Index())
        {
            AddTab(bar.Child("Tab", PlaceOf(index), (TabWidth, Height)), icon, views, navigation);
        }
        // A view listed in no row gives index -1, which puts the light at x = -640, left of the
        // first tab, so a new view needs a place in Tabs.
        navigation.Switched += view => light.TweenLocalPosition(PlaceOf(Array.FindIndex(Tabs, tab => tab.Views.Contains(view))), 0.2f);
    }

    /// <summary>
    /// Centres the tabs on the bar: indices 0 to 3 give x = -384, -128, 128 and 384.
    /// </summary>
    private static Vec2 PlaceOf(int index) => ((index - (Tabs.Length - 1) / 2f) * TabWidth, 0);

    private static void AddTab(Node tab, Picture icon, string[] views, ViewSwitcher navigation)
    {
        var sprite = tab.AddSprite(icon, Vec2.Zero, 72, Theme.Muted);
        var button = tab.Add(new Button(() =>
        {
            NewMainMenuScript.playClick();
            sprite.Node.Nudge();
            navigation.Send(views[0]);
        }));
        tab.Add(new Hooks
        {
            Step = () => sprite.Colour = views.Contains(navigation.Current) ? Theme.Memory : button.IsHovered ? Theme.Ink : Theme.Muted,
        });
    }
}
