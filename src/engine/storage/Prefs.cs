namespace Zubi.Engine;

/// <summary>
/// The host's <see cref="IPreferenceStore"/>. There is no separate save: a write is read back at once and reaches the disk
/// in the background, in order.
/// </summary>
public static class Prefs
{
    private static IPreferenceStore Store => Services.Get<IPreferenceStore>();

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <inheritdoc cref="IPreferenceStore.SetString(string, Func{string})"/>
    public static void SetString(string key, Func<string> value) => Store.SetString(key, value);

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="IPreferenceStore.StartedAfresh"/>
    public static bool StartedAfresh => Store.StartedAfresh;
}
