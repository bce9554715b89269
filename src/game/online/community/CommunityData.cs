/*
 * Keeps the community's figures in memory, fills them from the local cache or a download, and
 * rates a player's score against them. Both sources end in Adopt, which replaces the per-game
 * figures and works out the category figures from them. Attempt wraps both, so unreadable data is
 * logged and the figures in use stay. The cache should be read before IsStale is asked, as it also
 * brings the creation time.
 */
using System.Text.Json;

namespace Zubi.Online;

/// <summary>The community figures in use. A cache or a download replaces them whole, or leaves them alone.</summary>
internal sealed class CommunityData
{
    public const string CommunityLocalKey = "CommunityScores";

    /// <summary>
    /// The floor for a game that has been played. Zero is left to mean never played, and the
    /// manager's category average drops zeros.
    /// </summary>
    private const float LowestRate = 0.01f;

    private static readonly TimeSpan ShelfLife = TimeSpan.FromHours(24);
    /// <summary>
    /// One shared instance stands in for every category without rounds, so it must not be changed
    /// by a reader.
    /// </summary>
    private static readonly LargeCommunityScore UnplayedCategory = new() { AverageFinalScore = 500, MaxScore = 1000 };

    public Dictionary<string, BrainGameScore> Recent { get; private set; } = [];

    public Dictionary<string, LargeCommunityScore> AllTime { get; private set; } = [];

    public Dictionary<string, LargeCommunityScore>? Categories { get; private set; }

    public DateTime CreatedAt { get; private set; }

    /// <summary>
    /// Age counts from when the figures were made, so a fresh download of old figures is still
    /// stale. Before anything is read, CreatedAt is the earliest possible date and this is true.
    /// </summary>
    public bool IsStale => Clock.Now - CreatedAt > ShelfLife;

    public void GetCommunityScoresFromLocal()
    {
        var json = Prefs.GetString(CommunityLocalKey);
        if (json.Length > 0)
        {
            Attempt("The community cache is unreadable", () => Adopt(CommunityScores.FromJson(json)));
        }
    }

    public void Download(IDocumentStore db) => db.ReadAll(Collections.Community, outcome =>
    {
        if (!outcome.Succeeded)
        {
            Log.Error($"The community figures could not be downloaded: {outcome.Error?.Message}");
            return;
        }

        Attempt("The community documents are unreadable", () =>
        {
            // The text for the cache is made before the figures are adopted, and stored last. If
            // reading, converting or adopting throws, the old cache stays in place.
            var scores = CommunityDocuments.Read(outcome.Value);
            var json = scores.ToJson();
            Adopt(scores);
            Prefs.SetString(CommunityLocalKey, json);
        });
    });

    /// <summary>
    /// Places the high score linearly between the community's lowest and highest. Without community
    /// figures for the game, the player's own average success rate is used instead.
    /// </summary>
    public float RateOf(string game, GameScores own)
    {
        if (!AllTime.TryGetValue(game, out var others))
        {
            return own.AverageSuccessRate;
        }

        // Matching the community's only score is matching its best.
        if (others.MaxScore == others.MinScore)
        {
            return own.HighScore >= others.MaxScore ? 1 : LowestRate;
        }

        // With a range of 200 to 1000, a score of 600 gives 0.5, 200 gives 0 and is lifted to
        // 0.01, and 1200 gives 1.25 and is cut to 1. Equal ends were handled above, so the divisor
        // is not zero.
        var rate = (own.HighScore - others.MinScore) / (others.MaxScore - others.MinScore);
        return rate <= 0 ? LowestRate : Math.Min(rate, 1);
    }

    /// <summary>
    /// Catches only the kinds of error that bad data raises, such as malformed JSON, a wrong type,
    /// a duplicate key or ticks out of range. Other exceptions pass through.
    /// </summary>
    private static void Attempt(string failure, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException)
        {
            Log.Error($"{failure}: {error.Message}");
        }
    }

    /// <summary>
    /// The right-hand values are all worked out before the first assignment, so a bad date or a
    /// duplicate game leaves the three properties untouched. Categories must come after them
    /// because it is computed from the new AllTime.
    /// </summary>
    private void Adopt(CommunityScores scores)
    {
        (Recent, AllTime, CreatedAt) = (scores.RecentByGame(), scores.AllTimeByGame(), new DateTime(scores.DateTimeTicks));
        Categories = Core.Games.CategoryNames.ToDictionary(category => category, CalcuteCommunityCategoryAverages);
    }

    private LargeCommunityScore CalcuteCommunityCategoryAverages(string category)
    {
        // A game belongs to a category when its key contains the category's name, whatever the
        // case.
        var games = AllTime.Where(game => game.Key.Contains(category, StringComparison.OrdinalIgnoreCase)).ToList();
        // Summed as long, so that large round counts cannot overflow an int. Zero covers both no
        // matching games and games without rounds, and would otherwise be a divisor below.
        var rounds = games.Sum(game => (long)game.Value.GameCount);
        if (rounds == 0)
        {
            return UnplayedCategory;
        }

        // Weighted by rounds: 10 rounds at 400 and 30 at 800 give (4000 + 24000) / 40 = 700, not
        // 600.
        float Mean(Func<LargeCommunityScore, float> figure) => games.Sum(game => game.Value.GameCount * figure(game.Value)) / rounds;

        // The lowest and highest scores are weighted means too, not the extremes over the games.
        // GameCount is 1 and does not carry the sum of the rounds.
        return new LargeCommunityScore
        {
            AverageAnswerTime = Mean(game => game.AverageAnswerTime),
            AverageFinalScore = Mean(game => game.AverageFinalScore),
            AverageSuccessRate = Mean(game => game.AverageSuccessRate),
            MinScore = Mean(game => game.MinScore),
            MaxScore = Mean(game => game.MaxScore),
            GameCount = 1,
        };
    }
}
