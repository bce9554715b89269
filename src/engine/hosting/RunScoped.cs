namespace Zubi.Engine;

/// <summary>A static value that starts afresh with each run, since tests and tools make many runs in one process.</summary>
public sealed class RunScoped<T>(Func<T> initial)
{
    public RunScoped()
        : this(() => default!)
    {
    }

    public T Value
    {
        get => Cell.Value;
        set => Cell.Value = value;
    }

    private Holder Cell
    {
        get
        {
            var values = Runtime.Current.ScopedValues;
            return values.GetValueOrDefault(this) as Holder ?? (Holder)(values[this] = new Holder { Value = initial() });
        }
    }

    private sealed class Holder
    {
        public required T Value { get; set; }
    }
}
