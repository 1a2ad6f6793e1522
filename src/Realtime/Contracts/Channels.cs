/*
 * Declares the queues between pipeline stages in two styles: some push messages to a handler,
 * others are polled with TryRead. The named interfaces fix the message type and give each queue
 * its own type to ask for, even where they add no member. IChannelFactory creates channels on
 * demand, and IChannelHandler processes a raw Channel alongside a size metric.
 */
using System.Diagnostics.CodeAnalysis;
using System.Threading.Channels;
using Tarnvale.Server.Contracts.Data.BattleMetrics;

namespace Tarnvale.Server.Contracts.Pipeline;

/// <summary>A queue between two stages that runs a handler for each message.</summary>
public interface IMessageChannel<T>
{
    void StartProcessing(Action<T> handler, CancellationToken cancellation);
    void StopProcessing();
    ValueTask WriteAsync(T message, CancellationToken cancellation);
    bool TryWrite(T message);
}

/// <summary>A queue that its reader polls.</summary>
public interface ISimpleMessageChannel<T>
{
    bool TryComplete();
    /// <summary>
    /// The message may be null when this returns false, so test the result first.
    /// </summary>
    bool TryRead([MaybeNullWhen(false)] out T message);
    bool TryWrite(T message);
}

public interface IEnetServerManagementChannel : ISimpleMessageChannel<IEnetServerManagementMessage>;

public interface INetworkServerChannel : ISimpleMessageChannel<NetworkMessage>;

public interface IRoomChannel : IMessageChannel<IRoomMessage>;

public interface ISerializationChannel : IMessageChannel<IPlayerMessage>;

/// <summary>
/// Leaves the message type open, unlike the other named channels.
/// </summary>
public interface IDeserializationChannel<T> : IMessageChannel<T>;

public interface IRoomManagementChannel : IMessageChannel<IRoomManagementMessage>
{
    /// <summary>
    /// Takes no handler, so the implementation has to provide the processing itself.
    /// </summary>
    void StartProcessing(CancellationToken cancellation);
}

public interface IGameManagementChannel : IMessageChannel<IGameManagementMessage>
{
    void StartProcessing(CancellationToken cancellation);
}

public interface IGameMetricsChannel : IMessageChannel<IGameMetrics>
{
    /// <summary>
    /// The handler returns a Task that can be awaited. An async lambda passed as the inherited
    /// Action would become async void, and its completion and exceptions couldn't be observed.
    /// </summary>
    void StartProcessing(Func<IGameMetrics, Task> handler, CancellationToken cancellation);
}

public interface IChannelFactory
{
    IRoomManagementChannel CreateRoomManagementChannel();
    IRoomChannel CreateRoomChannel();
    IGameMetricsChannel CreateGameMetricsChannel();
}

public interface IChannelHandler
{
    void StartProcessMessages<T>(Channel<T> channel, CancellationToken cancellation, IChannelSizeMetrics size);
    void StartProcessMessages<T>(
        Channel<T> channel,
        Func<T, Task> handler,
        CancellationToken cancellation,
        IChannelSizeMetrics size
    );
    void StartProcessMessages<T>(
        Channel<T> channel,
        Action<T> handler,
        CancellationToken cancellation,
        IChannelSizeMetrics size
    );
    void StopProcessMessages();
}
