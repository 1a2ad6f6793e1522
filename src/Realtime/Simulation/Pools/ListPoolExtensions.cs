using System.Diagnostics.CodeAnalysis;
using Tarnvale.Common.Collections;

namespace Tarnvale.Common.Realtime.Pools;

public static class ListPoolExtensions
{
    /// <summary>A list from the pool with the source's items; null for a missing source.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static PooledList<T>? CopyOf<T>(this IObjectPool<PooledList<T>> pool, PooledList<T>? source)
    {
        if (source is null)
            return null;

        var copy = pool.Get();
        if (source.Count > 0)
            source.Span.CopyTo(copy.AddSpan(source.Count));
        return copy;
    }
}
