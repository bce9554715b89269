using System.Text.Json;

namespace Zubi.Online;

/// <summary>The community figures as they are downloaded and cached: two maps, each as a list of keys beside a list of values.</summary>
internal sealed class CommunityScores
{
    private static readonly JsonSerializerOptions Json =
        new() { IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true };

    public List<string?> GameNamesKeys { get; init; } = [];

    public List<BrainGameScore?> ScoresValues { get; init; } = [];

    public List<string?> GameNamesKeysAllTime { get; init; } = [];

    public List<LargeCommunityScore?> LargeCommunityScoresList { get; init; } = [];

    /// <summary>When the figures were made, in ticks of local time; 0 when unknown.</summary>
    public long DateTimeTicks { get; set; }

    public static CommunityScores FromJson(string json) =>
        JsonSerializer.Deserialize<CommunityScores>(json, Json) ?? throw new JsonException("The cache is null.");

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    /// <exception cref="FormatException">A pair is incomplete or repeated.</exception>
    public Dictionary<string, BrainGameScore> RecentByGame() =>
        Pair(GameNamesKeys, ScoresValues, problem => throw new FormatException(problem));

    /// <summary>Skips a pair that is incomplete or repeated.</summary>
    public Dictionary<string, LargeCommunityScore> AllTimeByGame() => Pair(GameNamesKeysAllTime, LargeCommunityScoresList, Log.Debug);

    private static Dictionary<string, T> Pair<T>(List<string?> keys, List<T?> values, Action<string> onProblem) where T : class
    {
        var map = new Dictionary<string, T>();
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i] is not { } key || values.ElementAtOrDefault(i) is not { } value || !map.TryAdd(key, value))
            {
                onProblem($"The community figures of \"{keys[i]}\" are missing or repeated.");
            }
        }

        return map;
    }
}
