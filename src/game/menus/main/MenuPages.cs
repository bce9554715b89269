namespace Zubi.Menus;

/// <summary>What the menu's pages have in common: their frame, title and list.</summary>
public static class MenuPages
{
    public const float CardWidth = 1000;
    public const float Gap = 40;

    /// <summary>The height of the middle of a page's title.</summary>
    public const float TitleY = 850;

    /// <summary>Where a page's content begins beneath its title.</summary>
    public const float BelowTitle = 760;

    private const float BackButtonX = -440;

    /// <summary>The room between a page's title and its back button, which keeps a long title from leaning on the button.</summary>
    private const float TitleClearance = 60;

    /// <summary>
    /// Every title keeps clear of the back button's column on both sides, with or without the button, so that it stays in
    /// the middle of the screen; a title longer than that shrinks a little.
    /// </summary>
    public static float TitleWidth => 2 * (-BackButtonX - Buttons.RoundSize / 2 - TitleClearance);

    /// <summary>Lists run on behind the tab bar's round corners.</summary>
    private const float ListBottom = -850;

    private const float RoomAboveTabs = 50;

    public static Node AddPage(this ViewSwitcher navigation, string view, string? backTo)
    {
        var page = navigation.Node.Child(view, size: Screen.Size);
        navigation.Add(view, page, backTo);
        navigation.Switched += shown =>
        {
            if (shown == view)
            {
                page.FadeIn(0.12f);
            }
        };
        return page;
    }

    /// <summary>Keeps a page's cost out of the game's start.</summary>
    public static void BuiltOnFirstVisit(this Node page, Action<Node> build) => page.Add(new FirstVisit(build));

    public static void AddTitle(this Node page, Word title, Action? goBack = null)
    {
        page.AddLabel(title, (0, TitleY), (TitleWidth, 110), 72, Colour.White, FontWeight.Black);
        if (goBack is not null)
        {
            page.AddBackButton(goBack);
        }
    }

    public static void AddBackButton(this Node page, Action goBack) => page.AddIconButton(Icons.ArrowLeftBold, (BackButtonX, TitleY), goBack);

    /// <summary>A scrolling area from <paramref name="top"/> down to the tab bar.</summary>
    public static ScrollView AddScroller(this Node page, float top) =>
        page.Child("List", (0, (top + ListBottom) / 2), (Screen.Width, top - ListBottom)).Add(new ScrollView(Axes.Vertical));

    /// <summary>A scrolling column of whatever <paramref name="fill"/> adds to it.</summary>
    public static void AddList(this Node page, float top, Action<Node> fill)
    {
        var column = page.AddScroller(top).Content;
        fill(column);
        column.Child("End", size: (0, RoomAboveTabs));
        column.Add(Layout.Column(Gap, padding: 10)).Arrange();
    }

    public static Label AddHeading(this Node parent, Word word, Vec2 at, float width, Colour? colour = null) =>
        parent.AddLabel(word, at, (width, 84), 58, colour ?? Colour.White, FontWeight.Black, TextAlign.Left);

    /// <summary>An empty one-line label for a number or a name, which is never read as markup.</summary>
    public static Label AddFigure(this Node parent, Vec2 at, float width, float fontSize, Colour colour, TextAlign align = TextAlign.Centre)
    {
        var label = parent.AddLabel("", at, (width, fontSize * 1.5f), fontSize, colour, FontWeight.Black, align);
        (label.Wraps, label.IsLiteral) = (false, true);
        return label;
    }

    private sealed class FirstVisit(Action<Node> build) : Script
    {
        protected override void OnCreate() => Scenes.Build(() =>
        {
            build(Node);
            return Node;
        });
    }
}
