namespace Zubi.Engine;

/// <summary>Keeps values up to a total cost, and disposes those that were used longest ago.</summary>
internal sealed class BoundedCache<TKey, TValue>(long budget) where TKey : notnull where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value, long Cost)>> index = [];
    private readonly LinkedList<(TKey Key, TValue Value, long Cost)> byRecency = new();
    private long total;

    public long Budget { get; set; } = budget;

    public TValue? Find(TKey key)
    {
        if (!index.TryGetValue(key, out var entry))
        {
            return null;
        }
        byRecency.Remove(entry);
        byRecency.AddFirst(entry);
        return entry.Value.Value;
    }

    /// <summary>Like <see cref="Find"/>, but leaves the order of use as it was.</summary>
    public TValue? Peek(TKey key) => index.TryGetValue(key, out var entry) ? entry.Value.Value : null;

    public TValue Add(TKey key, TValue value, long cost)
    {
        total += cost;
        while (total > Budget && byRecency.Last is { Value: var oldest })
        {
            byRecency.RemoveLast();
            index.Remove(oldest.Key);
            total -= oldest.Cost;
            oldest.Value.Dispose();
        }
        index[key] = byRecency.AddFirst((key, value, cost));
        return value;
    }
}
