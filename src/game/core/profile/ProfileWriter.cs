/*
 * Turns a UserProfile into the JSON text that ProfileReader reads back. Write opens the root
 * object and passes each list to WriteList, which calls WritePuzzle, WriteSummary or, from within
 * a summary, WriteRound for its items. These are extension methods on the JSON writer, so each can
 * be handed over as a callback already bound to it. ProfilePPManager calls Write later, on the
 * store's thread, so the profile passed in has to be a copy that nobody changes meanwhile.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Zubi.Core;

/// <summary>Writes the saved profile. The names and their order are the stored format, so they are spelt out.</summary>
internal static class ProfileWriter
{
    /// <summary>
    /// Indenting changes only the white space, so ProfileReader takes either form.
    /// </summary>
    public static string Write(UserProfile profile, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer holds bytes back until it is flushed, which its disposal does; the buffer is
        // complete only after this block.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = indented }))
        {
            json.WriteStartObject();
            json.WriteString("DisplayName", profile.DisplayName);
            json.WriteNumber("CurrentExp", profile.CurrentExp);
            json.WriteNumber("CurrentHintCount", profile.CurrentHintCount);
            json.WriteNumber("UsedHintCount", profile.UsedHintCount);
            // ProfileReader does not read this member back.
            json.WriteNumber("SelectedAvatarIndex", profile.SelectedAvatarIndex);
            // Keys and records pair up by position: with the numbers 0 and 4, the second record
            // belongs to key 4. Neither list may be sorted or filtered alone.
            json.WriteList("TrickyLevelNumbers", profile.TrickyLevelNumbers, json.WriteNumberValue);
            json.WriteList("TrickGameScores", profile.TrickGameScores, json.WritePuzzle);
            json.WriteList("BrainTrainingLevelKeys", profile.BrainTrainingLevelKeys, json.WriteStringValue);
            json.WriteList("BrainTrainingGameScores", profile.BrainTrainingGameScores, json.WriteSummary);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WritePuzzle(this Utf8JsonWriter json, TrickGameScore puzzle)
    {
        json.WriteStartObject();
        json.WriteNumber("TotalTrickyLevelScore", puzzle.TotalTrickyLevelScore);
        json.WriteBoolean("isHintUsed", puzzle.isHintUsed);
        json.WriteNumber("HighScoreOfTheLevel", puzzle.HighScoreOfTheLevel);
        json.WriteEndObject();
    }

    private static void WriteSummary(this Utf8JsonWriter json, GameScores summary)
    {
        json.WriteStartObject();
        // The items here are whole rounds, whereas the member of the same name inside a round
        // holds plain integers.
        json.WriteList("PreviousGameScores", summary.PreviousGameScores, json.WriteRound);
        json.WriteNumber("HighScore", summary.HighScore);
        json.WriteNumber("ReachedLevel", summary.ReachedLevel);
        json.WriteNumber("TotalScore", summary.TotalScore);
        json.WriteNumber("TotalGamePlayCount", summary.TotalGamePlayCount);
        // An average of NaN is stored as 0, and the summary itself stays unchanged.
        json.WriteFloat("AverageSuccessRate", summary.AverageSuccessRate);
        json.WriteFloat("AverageAnswerTime", summary.AverageAnswerTime);
        json.WriteFloat("CommunitySucces", summary.CommunitySucces);
        json.WriteList("LastFiveScores", summary.LastFiveScores, json.WriteNumberValue);
        json.WriteEndObject();
    }

    private static void WriteRound(this Utf8JsonWriter json, BrainGameScore round)
    {
        json.WriteStartObject();
        json.WriteNumber("FinalScore", round.FinalScore);
        json.WriteFloat("AverageAnswerTime", round.AverageAnswerTime);
        json.WriteFloat("SuccessRate", round.SuccessRate);
        json.WriteNumber("dateTime", round.dateTime);
        json.WriteList("PreviousGameScores", round.PreviousGameScores, json.WriteNumberValue);
        json.WriteNumber("ReachedMaxLevel", round.ReachedMaxLevel);
        json.WriteEndObject();
    }

    // JSON has no NaN or infinity, and one of them must not cost the whole save.
    private static void WriteFloat(this Utf8JsonWriter json, string name, float value) => json.WriteNumber(name, Tally.Finite(value));

    private static void WriteList<T>(this Utf8JsonWriter json, string name, List<T> items, Action<T> writeItem)
    {
        json.WriteStartArray(name);
        // An empty list leaves an empty array; a null one throws, so the profile's lists must be
        // set.
        items.ForEach(writeItem);
        json.WriteEndArray();
    }
}
