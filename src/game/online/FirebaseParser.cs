namespace Zubi.Online;

/// <summary>Reads a document's numbers, each of which may be a long or a double.</summary>
public static class FirebaseParser
{
    public static float ParseObjectToFloat(object? value) => value switch
    {
        double number => (float)number,
        long integer => integer,
        _ => 0,
    };

    internal static float Number(this IReadOnlyDictionary<string, object?> fields, string name) =>
        ParseObjectToFloat(fields.GetValueOrDefault(name));

    /// <summary>Halves round to the even neighbour.</summary>
    internal static int Integer(this IReadOnlyDictionary<string, object?> fields, string name, int fallback = 0) =>
        fields.GetValueOrDefault(name) switch
        {
            double number => int.CreateSaturating(Math.Round(number)),
            long integer => int.CreateSaturating(integer),
            _ => fallback,
        };
}
