/*
 * Declares how game metrics are pooled, consumed and hosted. Consumers take metrics one at a time
 * and can be flushed, and IGameMetricsConsumers groups them by role.
 */
using Tarnvale.Server.Contracts.Data.BattleMetrics;

namespace Tarnvale.Server.Contracts.Pipeline;

public interface IGameMetricsConsumer
{
    Task Flush(CancellationToken cancellation);
    Task Consume(IGameMetrics metrics, CancellationToken cancellation);
}

public interface IGameMetricsConsumers
{
    IEnumerable<IGameMetricsConsumer> Notifications { get; }
    IEnumerable<IGameMetricsConsumer> MetricsProducers { get; }
    IGameMetricsConsumer MatchStats { get; }
    IGameMetricsConsumer MatchResults { get; }
    IGameMetricsConsumer MetaServer { get; }
}

public interface IGameMetricsPools
{
    T Get<T>()
        where T : IGameMetrics;
    /// <summary>
    /// The pool may hand the object out again afterwards, so the caller must not keep using it.
    /// </summary>
    void Return(IGameMetrics metrics);
}

public interface IGameMetricsService
{
    Task StartAsync(CancellationToken cancellation);
    Task StopAsync(CancellationToken cancellation);
}
