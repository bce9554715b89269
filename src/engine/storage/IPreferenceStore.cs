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

    /// <summary>
    /// Keeps a text that is slow to make, such as a large record written out: it is made on the thread that writes to the
    /// disk, in its turn among the other writes, or at once by a read that comes first. It must not depend on anything that
    /// changes after the call.
    /// </summary>
    void SetString(string key, Func<string> value);

    bool Has(string key);

    void Delete(string key);

    void DeleteAll();

    /// <summary>Returns once every write made so far has been stored or has failed.</summary>
    void Settle();
}
