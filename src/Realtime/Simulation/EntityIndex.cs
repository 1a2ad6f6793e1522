/*
 * Builds dictionaries from identifier to list position. The public overloads differ in where the
 * dictionary comes from, and each ends in Fill. Positions hold only until the list is changed.
 */
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Pools;

namespace Tarnvale.Common.Realtime;

/// <summary>
/// Takes the entity by reference, which avoids copying large structs.
/// </summary>
public delegate TId IdProvider<TEntity, out TId>(ref TEntity entity);

/// <summary>Maps identifiers to list positions, so that two ticks' lists can be matched. The caller disposes the result.</summary>
public static class EntityIndex
{
    public static PooledDictionary<EntityId, int> Build<TEntity>(
        IObjectProvider objectProvider,
        PooledList<TEntity>? entities
    )
        where TEntity : IEntity<EntityId> =>
        Build(objectProvider.EntityIdDictionaryPool, entities, static (ref TEntity entity) => entity.Id);

    /// <summary>
    /// Fill doesn't clear the dictionary, so the pool must hand out an empty one.
    /// </summary>
    public static PooledDictionary<TId, int> Build<TId, T>(
        IObjectPool<PooledDictionary<TId, int>> pool,
        PooledList<T>? values,
        IdProvider<T, TId> getId
    )
        where TId : notnull => Fill(pool.Get(), values, getId);

    public static PooledDictionary<TId, int> Build<TId, T>(PooledList<T>? values, IdProvider<T, TId> getId)
        where TId : notnull => Fill(new PooledDictionary<TId, int>(), values, getId);

    private static PooledDictionary<TId, int> Fill<TId, T>(
        PooledDictionary<TId, int> index,
        PooledList<T>? values,
        IdProvider<T, TId> getId
    )
        where TId : notnull
    {
        // A missing list gives an empty index, not null, so callers can look up without a check.
        if (values is null)
            return index;

        var items = values.Span;
        index.EnsureCapacity(items.Length);
        for (var i = 0; i < items.Length; i++)
            index[getId(ref items[i])] = i;
        return index;
    }
}
