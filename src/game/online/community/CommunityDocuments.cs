/*
 * Turns the backend's community documents into one CommunityScores, the form that CommunityData
 * caches and adopts. Each document may hold recent days, all-time figures, both or neither, and
 * Read handles the two parts separately. Names and figures go into parallel lists, so a name and
 * its figures must be added together to share an index. A value that Expect rejects throws out of
 * Read, and the caller then gets no scores at all.
 */
namespace Zubi.Online;

/// <summary>Reads the backend's community documents.</summary>
internal static class CommunityDocuments
{
    /// <exception cref="FormatException">A value has an unexpected type.</exception>
    public static CommunityScores Read(IEnumerable<Document> documents)
    {
        var scores = new CommunityScores();
        foreach (var document in documents.Where(document => document.Exists))
        {
            if (document.Fields.TryGetValue("LastFiveDay", out var days))
            {
                AddRecent(scores, Expect<IEnumerable<object?>>(days));
            }

            // All-time figures are filed under the document's ID, so a blank ID leaves them out.
            // The recent days are filed under the GameName inside them instead.
            if (document.Fields.TryGetValue("GeneralAverage", out var figures) && !string.IsNullOrWhiteSpace(document.Id))
            {
                scores.GameNamesKeysAllTime.Add(document.Id);
                scores.LargeCommunityScoresList.Add(ReadAllTime(Expect<IReadOnlyDictionary<string, object?>>(figures)));
            }
        }

        return scores;
    }

    /// <summary>
    /// Builds one record from the list of days. Every named day with a FinalScore adds to the score
    /// history, while the answer time, success rate and date come from the first day alone.
    /// </summary>
    private static void AddRecent(CommunityScores scores, IEnumerable<object?> days)
    {
        var record = new BrainGameScore();
        string? game = null;
        foreach (var (position, day) in days.Select(Expect<IReadOnlyDictionary<string, object?>>).Index())
        {
            // A nameless day is skipped but still takes up its position. If it is the first, the
            // record keeps its default averages, since no later day has position 0.
            if (!day.TryGetValue("GameName", out var name))
            {
                continue;
            }

            game = Expect<string>(name);
            if (day.ContainsKey("FinalScore"))
            {
                record.PreviousGameScores.Add(day.Integer("FinalScore"));
            }
            if (position > 0)
            {
                continue;
            }

            record.AverageAnswerTime = day.Number("AverageAnswerTime");
            record.SuccessRate = day.Number("SuccessRate");
            // Zero ticks mean that no date is set yet, so the first document that has one dates
            // the whole set. CreatedAt counts milliseconds from the Unix epoch: 86400000 is 2
            // January 1970 UTC, stored here as local time.
            if (scores.DateTimeTicks == 0 && day.TryGetValue("CreatedAt", out var createdAt))
            {
                scores.DateTimeTicks = DateTime.UnixEpoch.AddMilliseconds(ExpectNumber(createdAt)).ToLocalTime().Ticks;
            }
        }

        // Without a usable name there is no key to file the record under, so it is dropped.
        if (string.IsNullOrWhiteSpace(game))
        {
            return;
        }

        scores.GameNamesKeys.Add(game);
        scores.ScoresValues.Add(record);
    }

    private static LargeCommunityScore ReadAllTime(IReadOnlyDictionary<string, object?> figures)
    {
        // A missing figure counts as 0, but one of the wrong type throws. That is stricter than
        // Number in AddRecent, which reads a wrong type as 0.
        float Figure(string name) => figures.TryGetValue(name, out var value) ? (float)ExpectNumber(value) : 0;

        return new LargeCommunityScore
        {
            AverageAnswerTime = Figure("AverageAnswerTime"),
            AverageFinalScore = Figure("AverageFinalScore"),
            AverageSuccessRate = Figure("AverageSuccessRate"),
            MinScore = MathF.Round(Figure("MinScore")),
            MaxScore = MathF.Round(Figure("MaxScore")),
            GameCount = (int)MathF.Round(Figure("GameCount")),
        };
    }

    /// <summary>
    /// The backend may deliver a whole number as a long, which would fail the test for a double, so
    /// it is widened first.
    /// </summary>
    private static double ExpectNumber(object? value) => value is long integer ? integer : Expect<double>(value);

    /// <summary>
    /// Null matches no type here, so a field that is present but null throws just like one of the
    /// wrong type.
    /// </summary>
    private static T Expect<T>(object? value) =>
        value is T expected ? expected : throw new FormatException($"A community document holds \"{value}\" for a {typeof(T).Name}.");
}
