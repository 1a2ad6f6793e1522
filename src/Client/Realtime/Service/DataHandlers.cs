/*
 * Turns received datagrams into events: a handler decodes the span it is given and calls its
 * subscribers before Handle returns. NetworkService picks the handler by the datagram's code and
 * disposes the datagram afterwards, so nothing here keeps the data or its span. A
 * SerializationException from decoding goes up to NetworkService, which logs it and drops that
 * datagram.
 */
using System.Runtime.Serialization;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.Serialization;

namespace Tarnvale.Client.Realtime.Service;

public interface IDataHandler
{
    /// <exception cref="SerializationException">The datagram is cut short or damaged.</exception>
    void Handle(INetworkData data);
}

public sealed class IgnoringDataHandler : IDataHandler
{
    /// <summary>
    /// Registering this handler drops a code silently; with no handler at all, NetworkService logs
    /// an error for it.
    /// </summary>
    public void Handle(INetworkData data) { }
}

public sealed class ServerErrorDataHandler : IDataHandler
{
    public event Action<ClientErrorCode>? Error;

    public void Handle(INetworkData data)
    {
        // The pattern needs at least two bytes and takes the second: a datagram of one byte
        // throws, and a second byte of 7 gives code 7. The cast doesn't check that the enum
        // defines the value.
        var code = data.Span is [_, var second, ..]
            ? (ClientErrorCode)second
            : throw new SerializationException("The error code is missing.");
        Error?.Invoke(code);
        GameLog.LogCritical("Unhandled exception on server with {code}.", code);
    }
}

public sealed class GameJoinedDataHandler : IDataHandler
{
    private readonly GameJoinedEventDataSerializer serializer = new();

    public event Action<GameJoinedEventData>? GameJoined;

    /// <summary>
    /// With no subscriber the null-conditional call skips its argument too, so the datagram isn't
    /// even decoded.
    /// </summary>
    public void Handle(INetworkData data) => GameJoined?.Invoke(serializer.Deserialize(data.Span));
}

public sealed class BotControlTakenDataHandler : IDataHandler
{
    private readonly BotControlTakenEventDataSerializer serializer = new();

    public event Action<BotControlTakenEventData>? BotControlTaken;

    public void Handle(INetworkData data) => BotControlTaken?.Invoke(serializer.Deserialize(data.Span));
}

public sealed class GameEndedDataHandler : IDataHandler
{
    private readonly GameEndedEventDataSerializer serializer = new();

    public event Action<GameEndedEventData>? GameEnded;

    public void Handle(INetworkData data) => GameEnded?.Invoke(serializer.Deserialize(data.Span));
}

public sealed class MatchStatsDataHandler(IObjectProvider objectProvider) : IDataHandler
{
    private readonly MatchStatsEventDataDeserializer deserializer = new(objectProvider);

    public event Action<MatchStatsEventData>? MatchStatsReceived;

    public void Handle(INetworkData data)
    {
        // Decoded before the event is checked, so a damaged datagram throws even when nobody has
        // subscribed.
        var stats = deserializer.Deserialize(data.Span);
        MatchStatsReceived?.Invoke(stats);
    }
}

public sealed class NotificationDataHandler : IDataHandler
{
    private readonly NotificationEventDataSerializer serializer = new();

    public event Action<NotificationEventData>? NotificationReceived;

    public void Handle(INetworkData data)
    {
        var notification = serializer.Deserialize(data.Span);
        NotificationReceived?.Invoke(notification);
    }
}
