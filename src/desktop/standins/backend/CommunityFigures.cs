/*
 * Turns uploaded rounds into figures for each game, with nearly all the work done in SQL. The
 * Rounds expression drops unreadable JSON, extracts the figures and marks each round as sound or
 * not. Compute averages the sound rounds of other players by day and over all time, while Unsound
 * names the documents to warn about. Both only read, inside the caller's transaction.
 */
using Microsoft.Data.Sqlite;
using Zubi.Online;

namespace Zubi.Desktop;

/// <summary>Derives the community documents, one a game, from the rounds that other accounts have uploaded.</summary>
internal static class CommunityFigures
{
    /// <summary>
    /// Counts days that have rounds, not calendar days: rounds on the 1st, 3rd and 9th give three
    /// entries.
    /// </summary>
    private const int DaysShown = 5;

    // Anyone who shares the file can write anything into it, so a round counts only if every figure could be the game's own.
    private const string Rounds = """
        WITH readable AS MATERIALIZED (SELECT collection, id, fields FROM documents WHERE json_valid(fields)),
        candidates AS (
            SELECT collection AS game, id,
                   fields ->> '$.FinalScore' AS score,
                   fields ->> '$.AverageAnswerTime' AS answer_time,
                   fields ->> '$.SuccessRate' AS success_rate,
                   unixepoch(fields ->> '$.CreatedAt."@time"', 'start of day') * 1000 AS day,
                   fields ->> '$.Player."@ref"[1]' AS player
            FROM readable),
        rounds AS (
            SELECT *, typeof(score) IN ('integer', 'real') AND score BETWEEN 0 AND 2147483647
                      AND (answer_time IS NULL OR typeof(answer_time) IN ('integer', 'real') AND answer_time BETWEEN 0 AND 2147483647)
                      AND (success_rate IS NULL OR typeof(success_rate) IN ('integer', 'real') AND success_rate BETWEEN 0 AND 1) AS sound
            FROM candidates
            WHERE day IS NOT NULL AND score IS NOT NULL)
        """;

    /// <summary>
    /// A round without a player drops out as well, because comparing NULL with $1 does not yield
    /// true.
    /// </summary>
    private const string OthersRounds = $"{Rounds}, others AS (SELECT * FROM rounds WHERE sound AND player <> $1)";

    /// <summary>
    /// avg skips NULLs but is itself NULL when it finds nothing else, and GetDouble cannot read
    /// that, hence the 0. The score needs no such guard, as rounds without one are already gone.
    /// </summary>
    private const string Means = "avg(score), ifnull(avg(answer_time), 0), ifnull(avg(success_rate), 0)";

    /// <summary>The documents that are unreadable, or that look like rounds but hold figures no round can have.</summary>
    public static List<string> Unsound(BackendTransaction sql) => sql.Query(
        $"""
        SELECT collection || '/' || id FROM documents WHERE NOT json_valid(fields)
        UNION ALL
        SELECT game || '/' || id FROM ({Rounds} SELECT * FROM rounds) WHERE NOT sound
        """,
        row => row.GetString(0));

    public static List<Document> Compute(BackendTransaction sql, string askingUserId)
    {
        // The newest day comes first and a lookup keeps that order within each game, so taking the
        // first entries below yields the latest days.
        var days = sql
            .Query(
                $"{OthersRounds} SELECT game, {Means}, day FROM others GROUP BY game, day ORDER BY day DESC",
                row => (Game: row.GetString(0), Figures: DailyMeans(row)),
                askingUserId)
            .ToLookup(day => day.Game, object? (day) => day.Figures);

        // A game without a sound round by somebody else forms no group, and so gets no document.
        return sql.Query(
            $"{OthersRounds} SELECT game, {Means}, min(score), max(score), count(*) FROM others GROUP BY game ORDER BY game",
            row => new Document(row.GetString(0), new Dictionary<string, object?>
            {
                ["LastFiveDay"] = days[row.GetString(0)].Take(DaysShown).ToList(),
                ["GeneralAverage"] = AllTimeFigures(row),
            }),
            askingUserId);
    }

    /// <summary>
    /// Columns are read by position: the game, the three Means, then the day's start in UTC as Unix
    /// milliseconds.
    /// </summary>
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
