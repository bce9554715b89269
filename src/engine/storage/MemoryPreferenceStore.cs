namespace Zubi.Engine;

/// <summary>Preferences that last as long as the object does. Also the cache of the stores that write to a disk.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    public event Action? WriteFailed;

    public bool StartedAfresh { get; protected set; }

    /// <summary>Each value is an <c>int</c> or a <c>string</c>.</summary>
    protected Dictionary<string, object> Values { get; } = [];

    public int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool Has(string key) => Values.ContainsKey(key);

    public void Delete(string key)
    {
        if (Values.Remove(key))
        {
            OnChanged([key]);
        }
    }

    public void DeleteAll()
    {
        string[] keys = [.. Values.Keys];
        Values.Clear();
        OnChanged(keys);
    }

    public virtual void Settle()
    {
    }

    protected void ReportWriteFailed() => WriteFailed?.Invoke();

    /// <summary>Called once these keys have been given a different value or been deleted.</summary>
    protected virtual void OnChanged(string[] keys)
    {
    }

    private void Set(string key, object value)
    {
        if (value.Equals(Values.GetValueOrDefault(key)))
        {
            return;
        }

        Values[key] = value;
        OnChanged([key]);
    }
}
