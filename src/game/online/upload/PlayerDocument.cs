/*
 * Converts the player's profile to a map of named fields and back. Write and Read each handle the
 * top level and pass the puzzle levels and games to a matching pair of helpers, with ReadRecords
 * walking the nested maps. The field names are the link between the two directions, so a name
 * changed on one side only makes Read treat the value as missing.
 */
namespace Zubi.Online;

/// <summary>The layout of the player's document. Writing copies every value, so later play cannot change a batch.</summary>
internal static class PlayerDocument
{
    /// <summary>
    /// The lambdas state object? as their return type so that the nested maps have object? values
    /// too. Otherwise they would be dictionaries of dictionaries, which the type test in
    /// ReadRecords does not match.
    /// </summary>
    public static Dictionary<string, object?> Write(UserProfileForFirebase player) => new()
    {
        ["DisplayName"] = player.DisplayName,
        ["CurrentExp"] = (long)player.CurrentExp,
        ["CurrentHintCount"] = (long)player.CurrentHintCount,
        ["UsedHintCount"] = (long)player.UsedHintCount,
        ["TrickyLevelInfos"] = player.TrickyLevelInfos.ToDictionary(level => level.Key, object? (level) => Write(level.Value)),
        ["BrainTrainingGameInfos"] = player.BrainTrainingGameInfos.ToDictionary(game => game.Key, object? (game) => Write(game.Value)),
    };

    /// <summary>What the document lacks is taken from the profile as it stands.</summary>
    public static UserProfileForFirebase Read(IReadOnlyDictionary<string, object?> fields)
    {
        var player = new UserProfileForFirebase();
        // A value of another type counts as missing, because the cast then gives null. An empty
        // name is a string and is kept.
        player.DisplayName = fields.GetValueOrDefault("DisplayName") as string ?? player.DisplayName;
        player.CurrentExp = fields.Integer("CurrentExp", player.CurrentExp);
        player.CurrentHintCount = fields.Integer("CurrentHintCount", player.CurrentHintCount);
        player.UsedHintCount = fields.Integer("UsedHintCount", player.UsedHintCount);
        // Only a null result falls back to the profile. A map that is present but empty gives an
        // empty dictionary, which replaces the records.
        player.TrickyLevelInfos = ReadRecords(fields, "TrickyLevelInfos", ReadLevel) ?? player.TrickyLevelInfos;
        player.BrainTrainingGameInfos = ReadRecords(fields, "BrainTrainingGameInfos", ReadGame) ?? player.BrainTrainingGameInfos;
        return player;
    }

    private static Dictionary<string, object?> Write(TrickGameScore level) => new()
    {
        ["TotalTrickyLevelScore"] = (long)level.TotalTrickyLevelScoreFire,
        ["isHintUsed"] = level.isHintUsedFire,
        ["HighScoreOfTheLevel"] = (long)level.HighScoreOfTheLevelFire,
    };

    /// <summary>
    /// The rounds played are not part of this record; ProfileUpload sends them as documents of
    /// their own.
    /// </summary>
    private static Dictionary<string, object?> Write(GameScores game) => new()
    {
        ["HighScore"] = (long)game.HighScoreFire,
        ["ReachedLevel"] = (long)game.ReachedLevelFire,
        ["TotalScore"] = (long)game.TotalScoreFire,
        ["TotalGamePlayCount"] = (long)game.TotalGamePlayCountFire,
        ["AverageSuccessRate"] = (double)game.AverageSuccessRateFire,
        ["AverageAnswerTimeFire"] = (double)game.AverageAnswerTimeFire,
        ["CommunitySucces"] = (double)game.CommunitySuccesFire,
    };

    /// <summary>
    /// No fallback from the profile is passed for a single level. The hint flag is true only for a
    /// stored true; a missing, null or non-boolean value reads as false.
    /// </summary>
    private static TrickGameScore ReadLevel(IReadOnlyDictionary<string, object?> fields) => new()
    {
        TotalTrickyLevelScoreFire = fields.Integer("TotalTrickyLevelScore"),
        isHintUsedFire = fields.GetValueOrDefault("isHintUsed") is true,
        HighScoreOfTheLevelFire = fields.Integer("HighScoreOfTheLevel"),
    };

    private static GameScores ReadGame(IReadOnlyDictionary<string, object?> fields) => new()
    {
        HighScoreFire = fields.Integer("HighScore"),
        ReachedLevelFire = fields.Integer("ReachedLevel"),
        TotalScoreFire = fields.Integer("TotalScore"),
        TotalGamePlayCountFire = fields.Integer("TotalGamePlayCount"),
        AverageSuccessRateFire = fields.Number("AverageSuccessRate"),
        AverageAnswerTimeFire = fields.Number("AverageAnswerTimeFire"),
        CommunitySuccesFire = fields.Number("CommunitySucces"),
    };

    /// <summary>
    /// Returns null when the field is absent or is not a map, which lets the caller tell that apart
    /// from a map without entries.
    /// </summary>
    private static Dictionary<string, T>? ReadRecords<T>(
        IReadOnlyDictionary<string, object?> fields, string name, Func<IReadOnlyDictionary<string, object?>, T> read)
    {
        if (fields.GetValueOrDefault(name) is not IReadOnlyDictionary<string, object?> map)
        {
            return null;
        }

        var records = new Dictionary<string, T>();
        foreach (var (key, value) in map)
        {
            // An entry that is not itself a map is left out without failing the rest: three keys,
            // one of them holding a number, give two records.
            if (value is IReadOnlyDictionary<string, object?> record)
            {
                records[key] = read(record);
            }
        }

        return records;
    }
}
