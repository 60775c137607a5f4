using System.Collections.Concurrent;

namespace Frolicade.Engine;

/// <summary>Makes one value for each key and keeps it: a family of models or sprites, such as one for every colour.</summary>
public sealed class Memo<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull
{
    readonly ConcurrentDictionary<TKey, TValue> made = [];

    public TValue this[TKey key] => made.GetOrAdd(key, make);
}
