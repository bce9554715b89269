namespace Zubi.Engine;

/// <summary>The static instance of a script. A destroyed one counts as absent.</summary>
public static class Singleton<T> where T : Script
{
    private static readonly RunScoped<T?> Held = new();

    public static T? Instance => Runtime.CurrentOrNull is null ? null : Held.Value.OrNull();

    /// <summary>The instance, for callers that cannot work without one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The first live one wins. Tells whether <paramref name="script"/> is now the instance.</summary>
    public static bool Offer(T script) => (Held.Value = Instance ?? script) == script;

    /// <summary>The newest one wins.</summary>
    public static void Replace(T script) => Held.Value = script;
}
