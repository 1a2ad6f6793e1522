/*
 * Gives each measured quantity its own interface, so it can be asked for by type even where no
 * member is added. Channel sizes, peers and rooms are relative-value consumers; packet and
 * simulation figures are absolute-value ones. Movement deltas and cache results have methods of
 * their own instead.
 */
using Tarnvale.Server.Contracts.Metrics;

namespace Tarnvale.Server.Contracts.Pipeline;

/// <summary>
/// Moves by one per call, so the size is right only if each message added is matched by one taken
/// out.
/// </summary>
public interface IChannelSizeMetrics
{
    void Increment();
    void Decrement();
}

/// <summary>
/// Joins two views of one metric: IChannelHandler needs only the counting side, which the size
/// interfaces here all share.
/// </summary>
public interface INetworkChannelSizeMetrics : IChannelSizeMetrics, IRelativeValueMetricsConsumer;

public interface ISerializationChannelSizeMetrics : IChannelSizeMetrics, IRelativeValueMetricsConsumer;

public interface IDeserializationChannelSizeMetrics : IChannelSizeMetrics, IRelativeValueMetricsConsumer;

public interface IRoomChannelSizeMetrics : IChannelSizeMetrics, IRelativeValueMetricsConsumer;

public interface IRoomManagementChannelSizeMetrics : IChannelSizeMetrics, IRelativeValueMetricsConsumer;

public interface IGameManagementChannelSizeMetrics : IChannelSizeMetrics, IRelativeValueMetricsConsumer;

public interface IGameMetricsChannelSizeMetrics : IChannelSizeMetrics, IRelativeValueMetricsConsumer;

public interface IIncomingPacketSizeMetrics : IAbsoluteValueMetricConsumer;

public interface IOutgoingPacketSizeMetrics : IAbsoluteValueMetricConsumer;

public interface IIncomingPacketsPerSecMetrics : IAbsoluteValueMetricConsumer;

public interface IOutgoingPacketsPerSecMetrics : IAbsoluteValueMetricConsumer;

public interface ISimulationUpdatesPerStepMetrics : IAbsoluteValueMetricConsumer;

public interface IClearSimulationUpdateMetrics : IAbsoluteValueMetricConsumer;

public interface IDirtySimulationUpdateMetrics : IAbsoluteValueMetricConsumer;

public interface IElapsedSinceLastUpdateMetrics : IAbsoluteValueMetricConsumer;

public interface IPeerCountMetrics : IRelativeValueMetricsConsumer;

public interface IRoomCountMetrics : IRelativeValueMetricsConsumer;

public interface IMovementDeltaMetrics
{
    /// <summary>
    /// X and Z share one number, so the caller has to combine both axes first.
    /// </summary>
    void SetXZDelta(int delta);
    void SetYDelta(int delta);
    void SetYawDelta(int delta);
    void SetPitchDelta(int delta);
}

/// <summary>
/// Report one outcome per lookup: 30 hits and 10 misses then give a hit rate of 75%.
/// </summary>
public interface ISimulationStateSerializationCacheMetrics
{
    void CacheHit();
    void CacheMiss();
}
