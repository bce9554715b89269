using Microsoft.Data.Sqlite;
using Zubi.Online;

namespace Zubi.Desktop;

/// <summary>Derives the community documents, one a game, from the rounds that other accounts have uploaded.</summary>
internal static class CommunityFigures
{
    private const int DaysShown = 5;

    private const string OthersRounds = """
        WITH rounds AS (
            SELECT collection AS game,
                   fields ->> '$.FinalScore' AS score,
                   fields ->> '$.AverageAnswerTime' AS answer_time,
                   fields ->> '$.SuccessRate' AS success_rate,
                   unixepoch(fields ->> '$.CreatedAt."@time"', 'start of day') * 1000 AS day
            FROM documents
            WHERE day IS NOT NULL AND score IS NOT NULL AND fields ->> '$.Player."@ref"[1]' <> $1)
        """;

    private const string Means = "avg(score), ifnull(avg(answer_time), 0), ifnull(avg(success_rate), 0)";

    public static List<Document> Compute(BackendTransaction sql, string askingUserId)
    {
        var days = sql
            .Query(
                $"{OthersRounds} SELECT game, {Means}, day FROM rounds GROUP BY game, day ORDER BY day DESC",
                row => (Game: row.GetString(0), Figures: DailyMeans(row)),
                askingUserId)
            .ToLookup(day => day.Game, object? (day) => day.Figures);

        return sql.Query(
            $"{OthersRounds} SELECT game, {Means}, min(score), max(score), count(*) FROM rounds GROUP BY game ORDER BY game",
            row => new Document(row.GetString(0), new Dictionary<string, object?>
            {
                ["LastFiveDay"] = days[row.GetString(0)].Take(DaysShown).ToList(),
                ["GeneralAverage"] = AllTimeFigures(row),
            }),
            askingUserId);
    }

    private static Dictionary<string, object?> DailyMeans(SqliteDataReader row) => new()
    {
        ["GameName"] = row.GetString(0),
        ["FinalScore"] = row.GetDouble(1),
        ["AverageAnswerTime"] = row.GetDouble(2),
        ["SuccessRate"] = row.GetDouble(3),
        ["CreatedAt"] = row.GetInt64(4),
    };

    private static Dictionary<string, object?> AllTimeFigures(SqliteDataReader row) => new()
    {
        ["AverageFinalScore"] = row.GetDouble(1),
        ["AverageAnswerTime"] = row.GetDouble(2),
        ["AverageSuccessRate"] = row.GetDouble(3),
        ["MinScore"] = row.GetInt64(4),
        ["MaxScore"] = row.GetInt64(5),
        ["GameCount"] = row.GetInt64(6),
    };
}
