/*
 * Creates lists for a pool and empties each on return. It disposes no items; their owner does that
 * first.
 */
using Tarnvale.Common.Collections;

namespace Tarnvale.Common.Realtime.Pools;

public sealed class PooledListObjectPoolPolicy<T> : IPoolPolicy<PooledList<T>>
{
    public PooledList<T> Create() => new();

    public bool Return(PooledList<T> list)
    {
        list.Clear();
        return true;
    }
}
