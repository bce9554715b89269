/*
 * Turns saved JSON text back into a UserProfile. Read parses the text and passes the root to
 * ReadProfile, which fills the lists through ReadPuzzle, ReadSummary and ReadRound, while the
 * small extension methods at the end fetch single members. A missing or null member gets a
 * default, but a malformed one throws, and Read turns that into null, so a profile is read whole
 * or not at all. The member names must match those in ProfileWriter.
 */
using System.Text.Json;

namespace Zubi.Core;

/// <summary>Reads the saved profile. Members may come in any order; missing ones are empty and unknown ones are ignored.</summary>
internal static class ProfileReader
{
    /// <summary>Gives null for a text that is not a profile: bad JSON, a member of the wrong type or a number out of range.</summary>
    public static UserProfile? Read(string text)
    {
        try
        {
            // The elements are views into the document and fail once it is disposed, so
            // ReadProfile has to copy out each value before this method returns.
            using var document = JsonDocument.Parse(text);
            return ReadProfile(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            // For an int member, a string throws InvalidOperationException, while 3000000000 or
            // 1.5 throws FormatException.
            return null;
        }
    }

    private static UserProfile ReadProfile(JsonElement json) => new()
    {
        DisplayName = json.Member("DisplayName")?.GetString() ?? "",
        CurrentExp = json.Int("CurrentExp"),
        CurrentHintCount = json.Int("CurrentHintCount"),
        UsedHintCount = json.Int("UsedHintCount"),
        TrickyLevelNumbers = json.List("TrickyLevelNumbers", item => item.GetInt32()),
        TrickGameScores = json.List("TrickGameScores", ReadPuzzle),
        BrainTrainingLevelKeys = json.List("BrainTrainingLevelKeys", item => item.GetString() ?? throw new FormatException()),
        BrainTrainingGameScores = json.List("BrainTrainingGameScores", ReadSummary),
    };

    /// <summary>
    /// An empty object gives a record of zeros, but a null item in the list throws, which costs the
    /// whole profile.
    /// </summary>
    private static TrickGameScore ReadPuzzle(JsonElement json) => new()
    {
        TotalTrickyLevelScore = json.Int("TotalTrickyLevelScore"),
        isHintUsed = json.Member("isHintUsed")?.GetBoolean() ?? false,
        HighScoreOfTheLevel = json.Int("HighScoreOfTheLevel"),
    };

    private static GameScores ReadSummary(JsonElement json) => new()
    {
        PreviousGameScores = json.List("PreviousGameScores", ReadRound),
        HighScore = json.Int("HighScore"),
        ReachedLevel = json.Int("ReachedLevel"),
        TotalScore = json.Int("TotalScore"),
        TotalGamePlayCount = json.Int("TotalGamePlayCount"),
        AverageSuccessRate = json.Float("AverageSuccessRate"),
        AverageAnswerTime = json.Float("AverageAnswerTime"),
        CommunitySucces = json.Float("CommunitySucces"),
        LastFiveScores = json.List("LastFiveScores", item => item.GetInt32()),
    };

    private static BrainGameScore ReadRound(JsonElement json) => new()
    {
        FinalScore = json.Int("FinalScore"),
        AverageAnswerTime = json.Float("AverageAnswerTime"),
        SuccessRate = json.Float("SuccessRate"),
        dateTime = json.Member("dateTime")?.GetInt64() ?? 0,
        PreviousGameScores = json.List("PreviousGameScores", item => item.GetInt32()),
        ReachedMaxLevel = json.Int("ReachedMaxLevel"),
    };

    private static JsonElement? Member(this JsonElement json, string name) =>
        json.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null ? member : null;

    private static int Int(this JsonElement json, string name) => json.Member(name)?.GetInt32() ?? 0;

    private static float Float(this JsonElement json, string name)
    {
        var value = json.Member(name)?.GetSingle() ?? 0;
        // GetSingle gives infinity for a number such as 1e39 instead of throwing, so it is refused
        // here.
        return float.IsFinite(value) ? value : throw new FormatException();
    }

    /// <summary>
    /// The spread runs readItem over the array at once; a lazy Select would be read after the
    /// document is gone and outside the catch in Read.
    /// </summary>
    private static List<T> List<T>(this JsonElement json, string name, Func<JsonElement, T> readItem) =>
        json.Member(name) is { } array ? [.. array.EnumerateArray().Select(readItem)] : [];
}
