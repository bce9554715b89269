/*
 * Builds the detailed statistics page as a tree of nodes and hands the value labels to
 * controllers, writing no figures itself. Build fills one scrolling order: the Tricky card, then a
 * header with its hidden detail block for each category, then the radar card. AddSection makes
 * such a pair and calls AddGame for each game in it. One DetailContentController is shared by the
 * category sections, and the page's DetailedProfileUIController gets the Tricky labels, the
 * category labels and the radar.
 */
namespace Zubi.Menus;

/// <summary>The detailed statistics: the Tricky figures, a section for each category that opens to its games, and the radar.</summary>
public static class StatisticsPage
{
    private const float Width = MenuPages.CardWidth;

    /// <summary>The height of the row of figures on a card.</summary>
    private const float StatsY = -78;

    public static void Build(Node page, ViewSwitcher navigation)
    {
        page.AddTitle(Words.DetailedStats, navigation.Back);
        page.AddList(MenuPages.BelowTitle, list =>
        {
            // Created before the sections, because each section's button receives this same
            // controller.
            var sections = list.Add(new DetailContentController());
            var tricky = list.AddCard(Vec2.Zero, (Width, 380));
            tricky.AddPanel((-410, 104), (116, 116), Theme.Tricky, 28).Node.AddSprite(Icons.PuzzlePieceFill, Vec2.Zero, 76);
            tricky.AddHeading(Words.Tricky, (-80, 126), 490, Theme.Ink).Wraps = false;
            var bar = tricky.AddBar((68, 64), (786, 28), Theme.Tricky, Theme.Mist);
            // The cells come back in the order of the captions, and the controller below picks
            // them by index. A caption moved here must have its index moved too, or a figure lands
            // under the wrong caption.
            var figures = StatCells.Add(tricky, StatsY, Words.TotalScore, Words.HighestScore, Words.HintUsed, Words.HintLeft);
            // The initializer also builds the rest of the list. Its members run from top to
            // bottom, so Categories adds the sections to the list before RadarCard.Add puts the
            // radar after them. Swapping those two lines would swap them on the list.
            page.Add(new DetailedProfileUIController
            {
                TrickyProgressBar = bar,
                TrickyProgressText = tricky.AddFigure((320, 124), 280, 48, Theme.Tricky.Darker(0.14f), TextAlign.Right),
                TrickyTotalScore = figures[0],
                TrickyHighestScore = figures[1],
                TrickyHintUsed = figures[2],
                TrickyHintLeft = figures[3],
                Categories = [.. GameCategory.All.Select(category => AddSection(list, category, sections))],
                radarController = RadarCard.Add(list),
            });
        });
    }

    /// <summary>
    /// Adds the header and its detail block to the list as neighbours, and returns the labels for
    /// the category's two totals.
    /// </summary>
    private static CategoryLabels AddSection(Node list, GameCategory category, DetailContentController sections)
    {
        var header = list.AddButton(Vec2.Zero, (Width, 264), category.Colour);
        var face = header.Face;
        face.AddDisc((-410, 0), 124, Colour.White.WithAlpha(0.22f)).Node.AddSprite(category.Symbol, Vec2.Zero, 80);
        face.AddHeading(category.Title, (20, 66), 690).Wraps = false;

        // A child of the list and not of the header, added right after it, so that the games
        // follow their own category. It starts hidden, and the header's button is given it to
        // open.
        var detail = list.Child("DetailStats").Hidden();
        foreach (var game in category.Games)
        {
            AddGame(detail, game);
        }
        // The column is added and arranged only after the loop, when the game cards it has to
        // place exist.
        detail.Add(Layout.Column(32)).Arrange();
        var arrow = face.AddSprite(Icons.CaretDownBold, (436, 0), 64);
        // The button script sits on the header's node and holds the shared controller, the block
        // and the arrow, so all three must exist by now.
        header.Clicked += header.Node.Add(new ProfileDetailButton(sections, detail, arrow)).OpenDetail;
        return new CategoryLabels(category.Name, AddTotal(Words.TotalScore, -160), AddTotal(Words.SuccessRate, 190));

        // Adds a caption with its figure above it, both on the header's face at the same x. Only
        // the figure is returned, since the caption never changes after this.
        Label AddTotal(Word caption, float x)
        {
            face.AddLabel(caption, (x, -76), (330, 48), 32, Colour.White, align: TextAlign.Left).Wraps = false;
            return face.AddFigure((x, -22), 330, 50, Colour.White, TextAlign.Left);
        }
    }

    /// <summary>
    /// Adds one card to the category's hidden block. The card's node is named by the game's key,
    /// and its own controller gets the game and the labels to fill.
    /// </summary>
    private static void AddGame(Node detail, BrainGames game)
    {
        var card = detail.AddCard(Vec2.Zero, (Width, 380)).Named(game.Key());
        card.AddGameIcon(game, (-402, 100), 132);
        card.AddHeading(game.Face().Title, (-60, 100), 500, Theme.Ink).Wraps = false;
        card.AddSprite(Icons.UsersThreeFill, (250, 100), 60, Theme.Muted);
        var figures = StatCells.Add(card, StatsY, Words.TotalScore, Words.HighestScore, Words.SuccessRate, Words.AnswerSpeed);
        // The four cells are again matched to the captions above by index. The community figure is
        // a separate label beside the users icon, in a darker shade of the game's category colour.
        card.Add(new DetailedProfileGameSectionController
        {
            Game = game,
            CommunitySuccessText = card.AddFigure((380, 100), 164, 52, GameCategory.Of(game).Colour.Darker(0.14f)),
            TotalScore = figures[0],
            HighestScore = figures[1],
            SuccessRateText = figures[2],
            AnswerSpeed = figures[3],
        });
    }
}
