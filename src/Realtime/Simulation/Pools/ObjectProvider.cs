/*
 * Builds the pools when a provider is constructed, so two providers share no collections. Two
 * factory methods give each pool the same three things: a policy that creates and clears, a size
 * limit, and a callback that ties a collection to its pool. That tie lets a holder dispose a
 * collection without knowing the provider.
 */
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Common.Realtime.Pools;

public class ObjectProvider : IObjectProvider
{
    /// <summary>
    /// Applies to each pool separately, not to the provider as a whole.
    /// </summary>
    public const int ObjectPoolMaxSize = 100;

    public IObjectPool<PooledList<IGameCommandData>> GameCommandDataListPool { get; } =
        CreateListPool<IGameCommandData>();
    public IObjectPool<PooledList<EntityId>> EntityIdListPool { get; } = CreateListPool<EntityId>();
    public IObjectPool<PooledList<DamageInfo>> DamageInfoListPool { get; } = CreateListPool<DamageInfo>();
    public IObjectPool<PooledList<ShotInfo>> ShotInfoListPool { get; } = CreateListPool<ShotInfo>();
    public IObjectPool<PooledList<HealInfo>> HealInfoListPool { get; } = CreateListPool<HealInfo>();
    public IObjectPool<PooledDictionary<EntityId, int>> EntityIdDictionaryPool { get; } =
        CreateDictionaryPool<EntityId, int>();
    public IObjectPool<PooledDictionary<SkillName, int>> SkillNameDictionaryPool { get; } =
        CreateDictionaryPool<SkillName, int>();
    public IObjectPool<PooledList<PlayerState>> PlayerStateListPool { get; } = CreateListPool<PlayerState>();
    public IObjectPool<PooledList<BarrierState>> BarrierStateListPool { get; } = CreateListPool<BarrierState>();
    public IObjectPool<PooledList<MineState>> MineStateListPool { get; } = CreateListPool<MineState>();
    public IObjectPool<PooledList<SkillComponents>> SkillComponentListPool { get; } = CreateListPool<SkillComponents>();
    public IObjectPool<PooledList<Skill>> SkillListPool { get; } = CreateListPool<Skill>();
    public IObjectPool<PooledDictionary<EntityId, PlayerMatchStatsData>> PlayerMatchStatsDictionaryPool { get; } =
        CreateDictionaryPool<EntityId, PlayerMatchStatsData>();
    public IObjectPool<PooledDictionary<TeamNo, TeamMatchStatsData>> TeamMatchStatsDictionaryPool { get; } =
        CreateDictionaryPool<TeamNo, TeamMatchStatsData>();
    /// <summary>
    /// Keeps at most 100 arrays waiting; with 100 there, one more returned array is left to the
    /// garbage collector.
    /// </summary>
    public ZoneArrayPool ZoneArrayPool { get; } = new(ObjectPoolMaxSize);

    /// <summary>
    /// The callback is static and receives the pool as an argument, so it captures nothing and one
    /// delegate serves every list of that type.
    /// </summary>
    protected static IObjectPool<PooledList<T>> CreateListPool<T>() =>
        new FastObjectPool<PooledList<T>>(
            new PooledListObjectPoolPolicy<T>(),
            ObjectPoolMaxSize,
            static (pool, list) => list.AttachToPool(pool)
        );

    /// <summary>
    /// Works as CreateListPool does; the notnull constraint is passed on from the dictionary's key.
    /// </summary>
    protected static IObjectPool<PooledDictionary<TKey, TValue>> CreateDictionaryPool<TKey, TValue>()
        where TKey : notnull =>
        new FastObjectPool<PooledDictionary<TKey, TValue>>(
            new PooledDictionaryObjectPoolPolicy<TKey, TValue>(),
            ObjectPoolMaxSize,
            static (pool, dictionary) => dictionary.AttachToPool(pool)
        );
}
