namespace Zubi.Engine;

/// <summary>Preferences that last as long as the object does. Also the cache of the stores that write to a disk.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    public event Action? WriteFailed;

    public bool StartedAfresh { get; protected set; }

    /// <summary>Each value is an <c>int</c>, a <c>string</c> or a <see cref="LaterText"/>.</summary>
    protected Dictionary<string, object> Values { get; } = [];

    public int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) switch
    {
        string text => text,
        LaterText later => later.Text,
        _ => fallback,
    };

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void SetString(string key, Func<string> value)
    {
        // Whether it differs from the value before is not known until it is made, so it counts as a change.
        Values[key] = new LaterText(value);
        OnChanged([key]);
    }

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

    /// <summary>What a value is on the disk: a text made later is made now, on the calling thread, if it is not yet.</summary>
    protected static object Stored(object value) => value is LaterText later ? later.Text : value;

    private void Set(string key, object value)
    {
        if (value.Equals(Values.GetValueOrDefault(key)))
        {
            return;
        }

        Values[key] = value;
        OnChanged([key]);
    }

    /// <summary>A text made once, by whichever thread wants it first.</summary>
    protected sealed class LaterText(Func<string> make)
    {
        private readonly Lazy<string> text = new(make, LazyThreadSafetyMode.ExecutionAndPublication);

        public string Text => text.Value;
    }
}
