/*
 * Creates dictionaries for a pool and empties each on return, so the next taker does not see old
 * entries.
 */
using Tarnvale.Common.Collections;

namespace Tarnvale.Common.Realtime.Pools;

public sealed class PooledDictionaryObjectPoolPolicy<TKey, TValue> : IPoolPolicy<PooledDictionary<TKey, TValue>>
    where TKey : notnull
{
    public PooledDictionary<TKey, TValue> Create() => new();

    public bool Return(PooledDictionary<TKey, TValue> dictionary)
    {
        dictionary.Clear();
        return true;
    }
}
