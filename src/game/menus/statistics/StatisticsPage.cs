namespace Zubi.Menus;

/// <summary>The detailed statistics: the Tricky figures, a section for each category that opens to its games, and the radar.</summary>
public static class StatisticsPage
{
    private const float Width = MenuPages.CardWidth;

    public static void Build(Node page, ViewSwitcher navigation)
    {
        page.AddTitle(Words.DetailedStats, navigation.Back);
        page.AddList(MenuPages.BelowTitle, list =>
        {
            var sections = list.Add(new DetailContentController());
            var tricky = list.AddCard(Vec2.Zero, (Width, 380));
            tricky.AddPanel((-410, 104), (116, 116), Theme.Tricky, 28).Node.AddSprite(Icons.PuzzlePieceFill, Vec2.Zero, 76);
            tricky.AddHeading(Words.Tricky, (-80, 126), 490, Theme.Ink).Wraps = false;
            var bar = tricky.AddBar((68, 64), (786, 28), Theme.Tricky, Theme.Mist);
            page.Add(new DetailedProfileUIController
            {
                TrickyProgressBar = bar,
                TrickyProgressText = tricky.AddFigure((320, 124), 280, 48, Theme.Tricky.Darker(0.14f), TextAlign.Right),
                TrickyTotalScore = AddStat(tricky, Words.TotalScore, 0),
                TrickyHighestScore = AddStat(tricky, Words.HighestScore, 1),
                TrickyHintUsed = AddStat(tricky, Words.HintUsed, 2),
                TrickyHintLeft = AddStat(tricky, Words.HintLeft, 3),
                Categories = [.. GameCategory.All.Select(category => AddSection(list, category, sections))],
                radarController = RadarCard.Add(list),
            });
        });
    }

    private static CategoryLabels AddSection(Node list, GameCategory category, DetailContentController sections)
    {
        var header = list.AddButton(Vec2.Zero, (Width, 264), category.Colour);
        var face = header.Face;
        face.AddDisc((-410, 0), 124, Colour.White.WithAlpha(0.22f)).Node.AddSprite(category.Symbol, Vec2.Zero, 80);
        face.AddHeading(category.Title, (20, 66), 690).Wraps = false;

        var detail = list.Child("DetailStats").Hidden();
        foreach (var game in category.Games)
        {
            AddGame(detail, game);
        }
        detail.Add(Layout.Column(32)).Arrange();
        var arrow = face.AddSprite(Icons.CaretDownBold, (436, 0), 64);
        header.Clicked += header.Node.Add(new ProfileDetailButton(sections, detail, arrow)).OpenDetail;
        return new CategoryLabels(category.Name, AddTotal(Words.TotalScore, -160), AddTotal(Words.SuccessRate, 190));

        Label AddTotal(Word caption, float x)
        {
            face.AddLabel(caption, (x, -76), (330, 48), 32, Colour.White, align: TextAlign.Left).Wraps = false;
            return face.AddFigure((x, -22), 330, 50, Colour.White, TextAlign.Left);
        }
    }

    private static void AddGame(Node detail, BrainGames game)
    {
        var card = detail.AddCard(Vec2.Zero, (Width, 380)).Named(game.Key());
        card.AddGameIcon(game, (-402, 100), 132);
        card.AddHeading(game.Face().Title, (-60, 100), 500, Theme.Ink).Wraps = false;
        card.AddSprite(Icons.UsersThreeFill, (250, 100), 60, Theme.Muted);
        card.Add(new DetailedProfileGameSectionController
        {
            Game = game,
            CommunitySuccessText = card.AddFigure((380, 100), 164, 52, GameCategory.Of(game).Colour.Darker(0.14f)),
            TotalScore = AddStat(card, Words.TotalScore, 0),
            HighestScore = AddStat(card, Words.HighestScore, 1),
            SuccessRateText = AddStat(card, Words.SuccessRate, 2),
            AnswerSpeed = AddStat(card, Words.AnswerSpeed, 3),
        });
    }

    /// <summary>One of the four figures along the foot of a card. The cells take the card's whole width, for long captions.</summary>
    private static Label AddStat(Node card, Word caption, int place)
    {
        const float CellWidth = 236;
        const float CaptionMargin = 4;
        var cell = card.AddPanel(((place - 1.5f) * (CellWidth + 8), -78), (CellWidth, 176), Theme.Mist.Lighter(0.4f), 28).Node;
        cell.AddLabel(caption, (0, -38), (CellWidth - 2 * CaptionMargin, 90), 32, Theme.Muted);
        return cell.AddFigure((0, 42), 208, 50, Theme.Ink);
    }
}
