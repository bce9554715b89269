/*
 * Shows a card with one game from each category, chosen from the date alone, so the same day gives
 * the same games without anything being saved. The tiles are made when the card is enabled, and
 * only if the day differs from the one shown.
 */
namespace Zubi.Menus;

/// <summary>The daily exercise: one game of each category, and others tomorrow.</summary>
public sealed class ExerciseMenuUI(Node games) : Script
{
    private static readonly Vec2 TileSize = (218, 276);

    private DateOnly? shownDay;

    public static Node Add(Node list)
    {
        var card = list.AddCard(Vec2.Zero, (MenuPages.CardWidth, 430), Theme.Twilight).Named(nameof(ExerciseMenuUI));
        card.AddSprite(Stock.SpiralCalendar, (-432, 150), 76);
        card.AddLabel(Words.DailyExercise, (-110, 150), (530, 76), 52, Colour.White, FontWeight.Black, TextAlign.Left).Wraps = false;
        card.AddLabel(Words.GamesOfTheDay, (316, 148), (300, 56), 34, Theme.Lilac, align: TextAlign.Right).Wraps = false;
        return card.With(new ExerciseMenuUI(card.Child("Games", (0, -50))));
    }

    public static BrainGames GameOfTheDay(GameCategory category, DateOnly day)
    {
        // With nothing playable the category's first game stands in, so the remainder below never
        // divides by zero. The category itself must have a game.
        var playable = category.Games.Where(game => game.IsPlayable()).DefaultIfEmpty(category.Games[0]).ToList();
        // The choice moves on by one each day: with five playable games, day number 12 gives index
        // 2 and day 13 index 3.
        return playable[day.DayNumber % playable.Count];
    }

    protected override void OnEnable()
    {
        var today = DateOnly.FromDateTime(Clock.Now);
        // A card left open past midnight keeps its games until it is next enabled.
        if (shownDay == today)
        {
            return;
        }
        shownDay = today;
        games.DestroyChildren();
        foreach (var (place, category) in GameCategory.All.Index())
        {
            var game = GameOfTheDay(category, today);
            // Steps of 240 around the centre put four tiles at -360, -120, 120 and 360.
            var button = GameTile.AddButton(games, game, ((place - 1.5f) * (TileSize.X + 22), 0), TileSize);
            button.Node.Name = $"Daily{category.Name}";
            button.Face.AddLabel(game.Face().Title, (0, -102), (TileSize.X - 16, 52), 32, Theme.Ink, FontWeight.Black).Wraps = false;
        }
    }
}
