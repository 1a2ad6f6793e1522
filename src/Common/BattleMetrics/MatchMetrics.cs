/*
 * Records of the course of a match: players joining and leaving, the score, the result and the
 * closing statistics. Some also carry flush markers, and two types hold no data at all, so that
 * their markers are their whole message.
 */
using Tarnvale.Common;
using Tarnvale.Common.Collections;
using Tarnvale.Server.Contracts.Data.BattleMetrics.MetricData;

namespace Tarnvale.Server.Contracts.Data.BattleMetrics;

public sealed class AddPlayerBattleMetrics : IGameMetrics
{
    public TeamNo TeamNo { get; set; }
    public Guid PlayerId { get; set; }
    public EntityId CharacterId { get; set; }
    public string? Name { get; set; }
    public int Level { get; set; }
    public int PvpRating { get; set; }
    public bool IsBot { get; set; }
}

public sealed class RemovePlayerBattleMetrics : IGameMetrics
{
    public Guid PlayerId { get; set; }
    public EntityId CharacterId { get; set; }
}

/// <summary>
/// Owns its score dictionary, so disposing the record gives the rented storage back. Score must not
/// be read afterwards, and the dictionary must not be disposed a second time, as it could then
/// enter its pool twice.
/// </summary>
public sealed class ScoreBattleMetrics : IGameMetrics, IFlushCommandForNotification, IDisposable
{
    public PooledDictionary<TeamNo, int>? Score { get; set; }
    public int Tick { get; set; }

    public void Dispose() => Score?.Dispose();
}

public sealed class EndGameBattleMetrics : IGameMetrics
{
    public TeamNo Winner { get; set; }
}

public sealed class PlayerEndGameBattleMetrics : IGameMetrics, IOwnedBattleMetrics
{
    public PlayerId PlayerOwnerId { get; set; }
    public EntityId CharacterOwnerId { get; set; }
    public bool IsWinner { get; set; }
    public MatchMetricData MatchMetricData { get; set; } = null!;
}

public sealed class PlayerMvpBattleMetrics : IGameMetrics, IOwnedBattleMetrics
{
    public PlayerId PlayerOwnerId { get; set; }
    public EntityId CharacterOwnerId { get; set; }
}

/// <summary>
/// The statistics may be a lazy sequence, which would then be evaluated only when a consumer
/// enumerates it.
/// </summary>
public sealed class PlayerMatchStatsBattleMetrics : IGameMetrics, IFlushCommandForMatchStats
{
    public IEnumerable<PlayerMatchStats>? PlayersMatchStats { get; set; }
}

public sealed class FinishPlayerMatchStatsBattleMetrics
    : IGameMetrics,
        IFlushCommandForMatchStats,
        IFlushCommandForMatchResults;

/// <summary>
/// Carries every flush marker except IFlushCommandForMatchResults, which
/// FinishPlayerMatchStatsBattleMetrics has.
/// </summary>
public sealed class FlushConsumersCommand
    : IGameMetrics,
        IPoolable,
        IFlushCommandForNotification,
        IFlushCommandForMatchStats,
        IFlushCommandForMetaServer,
        IFlushCommandForMetricsProducer
{
    /// <summary>
    /// Required by IPoolable, but there is no state to clear.
    /// </summary>
    public void Reset() { }
}

public sealed class MatchInfo
{
    public int MyProperty { get; set; }
}
