namespace Zubi.Engine;

/// <summary>Integers and texts kept under keys. A key holds one value; read as the other type, it gives the fallback.</summary>
public interface IPreferenceStore
{
    /// <summary>
    /// Raised, on any thread, when writes could not be stored. The store keeps them, and tries them again with the next write.
    /// </summary>
    event Action? WriteFailed;

    /// <summary>The stored values were found damaged and set aside, so the store started empty.</summary>
    bool StartedAfresh { get; }

    int GetInt(string key, int fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    bool Has(string key);

    void Delete(string key);

    void DeleteAll();

    /// <summary>Returns once every write made so far has been stored or has failed.</summary>
    void Settle();
}
