/*
 * Builds the home page: a profile header, then a scrolling list with the Tricky banner, the daily
 * exercise, the game categories and the promoted apps. Both category layouts are built up front,
 * as are both wordings of the banner's level count. Scripts put on the switchboard node then show
 * one set and hide the other, so a remote switch never has to rebuild anything. Taps leave through
 * callbacks: navigation events for the profile and Tricky pages, openCategory for a category.
 */
using Zubi.Online;

namespace Zubi.Menus;

/// <summary>The first page: the player, the Tricky banner, the daily exercise, and the games in one of two layouts.</summary>
public static class HomePage
{
    private const float Width = MenuPages.CardWidth;

    /// <param name="switchboard">Carries the remote switches. It is never hidden, so they miss no value that arrives.</param>
    public static void Build(
        Node page, ViewSwitcher navigation, Action<GameCategory> openCategory, CrossMarketingController promotions, Node switchboard)
    {
        MainMenuProfileController.Add(page, () => navigation.Send(MenuViews.Profile));
        page.AddList(MenuPages.BelowTitle, list =>
        {
            var (newCount, oldCount) = AddTrickyBanner(list, () => navigation.Send(MenuViews.Tricky));
            switchboard.Add(new ToggleExerciseController
            {
                ToggleOnUI = ExerciseMenuUI.Add(list),
                ToggleOffUI = list.AddLabel(Words.ExerciseList, Vec2.Zero, (Width, 64), 44, Theme.Lilac).Node,
            });
            var rows = AddForEachCategory(list, "NewUi", gap: 20, (parent, category) => GameRow.Add(parent, category, openCategory));
            var cards = AddForEachCategory(list, "OldUi", gap: 28, (parent, category) => AddCategoryCard(parent, category, openCategory));
            // The counts sit in the banner, outside the rows and cards, so they are handed over
            // separately; each must change together with its own layout.
            switchboard.Add(new NewOldUiToggle { NewUi = [rows, newCount], oldUi = [cards, oldCount] });
            OurOtherGamesUiController.Add(list, promotions);
        });
    }

    private static Node AddForEachCategory(Node list, string name, float gap, Action<Node, GameCategory> add)
    {
        var column = list.Child(name);
        foreach (var category in GameCategory.All)
        {
            add(column, category);
        }
        // The layout is added after the entries, so that Arrange finds them in place, and this
        // column is arranged before the list around it is.
        column.Add(Layout.Column(gap)).Arrange();
        return column;
    }

    /// <summary>Returns the count of levels as the new and as the old layout word it.</summary>
    private static (Node New, Node Old) AddTrickyBanner(Node list, Action open)
    {
        var face = list.AddButton(Vec2.Zero, (Width, 336), Theme.Tricky, open).Face;
        face.AddSprite(HomeArt.TrickyBanner, Vec2.Zero, face.Size).Stretches = true;
        face.AddSprite(Mascot.Of(MascotMood.Waving), (290, -4), 300);
        face.AddSprite(Stock.LightBulb, (436, 92), 96).Node.Bobbing(10);
        face.AddLabel(Words.Tricky, (-170, 90), (560, 110), 88, Theme.Ink, FontWeight.Black, TextAlign.Left).Wraps = false;
        face.AddButton(Words.Play, (-278, -84), (344, 108), Colour.White, open);
        CategoryButtonController.AddTotal(face, "", (30, -82), Theme.Ink);

        var levels = Levels.TrickyLevels.Count;
        // The new layout words the exact count, the old one a count rounded down to tens by
        // integer division: 187 / 10 * 10 gives 180, and anything below 10 gives 0. Both labels
        // take the same spot on the banner, so only one of them may be active at a time.
        return (AddCount(new NewUiGamesText(levels)), AddCount(new MoreGamesScript(levels / 10 * 10)));

        Node AddCount(Script writer) => face.AddLabel("", (-168, 14), (560, 60), 42, Theme.Ink, align: TextAlign.Left).Node.With(writer);
    }

    private static void AddCategoryCard(Node parent, GameCategory category, Action<GameCategory> open)
    {
        var face = parent.AddButton(Vec2.Zero, (Width, 224), category.Colour, () => open(category)).Face;
        face.AddDisc((-390, 0), 150, Colour.White.WithAlpha(0.22f)).Node.AddSprite(category.Symbol, Vec2.Zero, 96);
        face.AddHeading(category.Title, (-75, 44), 420).Wraps = false;
        CategoryButtonController.AddTotal(face, category.Name, (-165, -42));
        // The first two games stand at x = 220 and 220 + 164 = 384. A category with fewer games
        // simply gets fewer discs.
        foreach (var (place, game) in category.Games.Take(2).Index())
        {
            face.AddDisc((220 + place * 164, 0), 148, Colour.White).Node.AddSprite(game.Face().Picture, Vec2.Zero, 100);
        }
    }
}
