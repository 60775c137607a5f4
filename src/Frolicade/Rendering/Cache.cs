using System.Diagnostics.CodeAnalysis;

namespace Frolicade.Desktop;

/// <summary>Keeps things that are dear to make, and lets go of those that have not been asked for in a while.</summary>
sealed class Cache<TKey, TValue> : IDisposable where TKey : notnull where TValue : class, IDisposable
{
    readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];
    int epoch;

    public int Count => entries.Count;

    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        if (entries.TryGetValue(key, out var entry) && entry.LastUsed != epoch) entries[key] = (entry.Value, epoch);
        return (value = entry.Value) is not null;
    }

    public TValue Put(TKey key, TValue value)
    {
        Drop(key);
        entries[key] = (value, epoch);
        return value;
    }

    public void Drop(TKey key)
    {
        if (entries.Remove(key, out var entry)) entry.Value.Dispose();
    }

    /// <summary>Ends an epoch, and drops what went unused in that many of the latest.</summary>
    public void Age(int epochsKept)
    {
        epoch++;
        foreach (var (key, (_, lastUsed)) in entries)
        {
            if (epoch - lastUsed > epochsKept) Drop(key);
        }
    }

    public void Dispose() => Age(0);
}
