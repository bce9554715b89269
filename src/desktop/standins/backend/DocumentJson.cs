/*
 * Converts a document's fields to JSON text and back through two mirrored switches, ToNode and
 * FromElement, which recurse into maps and lists. JSON has no type for times or references, so
 * each becomes an object with a tagged key. A type added to one switch needs its counterpart in
 * the other.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zubi.Online;

namespace Zubi.Desktop;

/// <summary>A document's fields as JSON that keeps each value's type: 3 is a long, 3.0 a double; times and references are tagged.</summary>
internal static class DocumentJson
{
    /// <summary>
    /// The SQL in CommunityFigures spells out both tags and the id's place in the reference array,
    /// so they must change together.
    /// </summary>
    private const string TimeTag = "@time";
    private const string ReferenceTag = "@ref";

    public static string Write(IReadOnlyDictionary<string, object?> fields) => ToMap(fields).ToJsonString();

    public static Dictionary<string, object?> Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        // FromMap copies the whole tree into ordinary objects before the JsonDocument is disposed
        // of; a lazy list would be read too late.
        return FromMap(document.RootElement);
    }

    private static JsonObject ToMap(IReadOnlyDictionary<string, object?> map) =>
        new(map.Select(field => KeyValuePair.Create(field.Key, ToNode(field.Value))));

    /// <summary>
    /// A boxed int or a List&lt;long&gt; matches no arm and throws: whole numbers must be long, and
    /// list elements must be reference types or boxed.
    /// </summary>
    private static JsonNode? ToNode(object? value) => value switch
    {
        null => null,
        string text => text,
        bool flag => flag,
        long integer => integer,
        double number => ToNumber(number),
        DateTime time => new JsonObject { [TimeTag] = time },
        DocumentReference reference => new JsonObject { [ReferenceTag] = new JsonArray(reference.Collection, reference.Id) },
        IReadOnlyDictionary<string, object?> map => ToMap(map),
        IEnumerable<object?> list => new JsonArray([.. list.Select(ToNode)]),
        _ => throw new ArgumentException($"A document cannot hold a {value.GetType().Name}."),
    };

    private static JsonNode? ToNumber(double number)
    {
        // JSON has no NaN, and refusing one would hold up every later upload of that player.
        if (!double.IsFinite(number))
        {
            return null;
        }

        var text = number.ToString("R", CultureInfo.InvariantCulture);
        // 3.0 is formatted as "3", which would come back as a long, so it becomes "3.0"; 0.5 and
        // 1E+20 stay as they are.
        return JsonNode.Parse(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }

    private static Dictionary<string, object?> FromMap(JsonElement map) =>
        map.EnumerateObject().ToDictionary(field => field.Name, field => FromElement(field.Value));

    /// <summary>
    /// Guarded arms come first: 3.0 fails TryGetInt64 and falls through to double, and a tagged
    /// object is caught before it could be read as a map.
    /// </summary>
    private static object? FromElement(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Number when element.TryGetInt64(out var integer) => integer,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.Array => element.EnumerateArray().Select(FromElement).ToList(),
        JsonValueKind.Object when element.TryGetProperty(TimeTag, out var time) => time.GetDateTime(),
        JsonValueKind.Object when element.TryGetProperty(ReferenceTag, out var path) =>
            new DocumentReference(path[0].ToString(), path[1].ToString()),
        JsonValueKind.Object => FromMap(element),
        _ => null,
    };
}
