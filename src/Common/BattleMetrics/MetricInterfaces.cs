using Tarnvale.Common;

namespace Tarnvale.Server.Contracts.Data.BattleMetrics;

/// <summary>Something that happened in a match, as a game server reports it to its statistics consumers.</summary>
public interface IGameMetrics;

public interface IOwnedBattleMetrics
{
    /// <summary>The character that is credited.</summary>
    EntityId CharacterOwnerId { get; }
}

public interface IPoolable
{
    void Reset();
}

// A record with one of these markers also tells the named consumer to flush.

public interface IFlushCommandForNotification;

public interface IFlushCommandForMetricsProducer;

public interface IFlushCommandForMatchStats;

public interface IFlushCommandForMatchResults;

public interface IFlushCommandForMetaServer;
