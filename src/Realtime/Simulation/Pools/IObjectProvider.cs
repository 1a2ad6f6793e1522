/*
 * Lists the pools from which game state and its clones draw their collections, one pool for each
 * collection type. A list or dictionary is taken with Get and given up through its own Dispose.
 */
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Common.Realtime.Pools;

/// <summary>The pools of per-tick collections. They take no locks: a provider belongs to one thread.</summary>
public interface IObjectProvider
{
    IObjectPool<PooledList<IGameCommandData>> GameCommandDataListPool { get; }
    IObjectPool<PooledList<EntityId>> EntityIdListPool { get; }
    IObjectPool<PooledList<DamageInfo>> DamageInfoListPool { get; }
    IObjectPool<PooledList<ShotInfo>> ShotInfoListPool { get; }
    IObjectPool<PooledList<HealInfo>> HealInfoListPool { get; }
    IObjectPool<PooledDictionary<EntityId, int>> EntityIdDictionaryPool { get; }
    IObjectPool<PooledDictionary<SkillName, int>> SkillNameDictionaryPool { get; }
    IObjectPool<PooledList<PlayerState>> PlayerStateListPool { get; }
    IObjectPool<PooledList<BarrierState>> BarrierStateListPool { get; }
    /// <summary>
    /// Serves the trap, fire and med kit lists of a GameState alike.
    /// </summary>
    IObjectPool<PooledList<MineState>> MineStateListPool { get; }
    IObjectPool<PooledList<SkillComponents>> SkillComponentListPool { get; }
    IObjectPool<PooledList<Skill>> SkillListPool { get; }
    IObjectPool<PooledDictionary<EntityId, PlayerMatchStatsData>> PlayerMatchStatsDictionaryPool { get; }
    IObjectPool<PooledDictionary<TeamNo, TeamMatchStatsData>> TeamMatchStatsDictionaryPool { get; }
    /// <summary>
    /// Arrays have no Dispose, so whoever takes one must hand it to Return; GameState remembers
    /// this pool for that purpose.
    /// </summary>
    ZoneArrayPool ZoneArrayPool { get; }
}
