/*
 * Carries commands out and datagrams in. Simulation commands gather in a batch that AddPing opens,
 * QueueCommand fills and Send serializes, while service commands bypass the batch. Receive drains
 * the transport and dispatches each datagram by its code to a handler, which finishes before the
 * next datagram is fetched. Batch calls that the serializer refuses and malformed datagrams are
 * logged and dropped, not thrown to the caller.
 */
using System.Runtime.Serialization;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Serialization;

namespace Tarnvale.Client.Realtime.Service;

/// <summary>The message pump between the match and its transport. Each phase of a match has one, with its own handlers.</summary>
public sealed class NetworkService(
    ICommunication communication,
    Dictionary<NetworkDataCode, IDataHandler> dataHandlers,
    IRealtimeConfiguration configuration
) : INetworkService
{
    /// <summary>The largest UDP payload that every route is bound to carry whole.</summary>
    internal const int SafeDatagramBytes = 508;

    private readonly SimulationCommandsDataSerializer commandsSerializer = new();

    // A batch goes out every tick; the transport copies it, so one buffer serves them all.
    private readonly byte[] batchBytes = new byte[SimulationCommandsDataSerializer.LargestBatchBytes];
    /// <summary>
    /// Keyed by the exact runtime type, so a new service command needs an entry here: without one
    /// the lookup in QueueCommand throws KeyNotFoundException, and an entry for a base type doesn't
    /// match.
    /// </summary>
    private readonly Dictionary<Type, IDataSerializer> commandSerializers = new()
    {
        [typeof(JoinGameCommandData)] = new JoinGameCommandDataSerializer(),
        [typeof(SpawnCharacterCommandData)] = new SpawnCharacterCommandDataSerializer(),
        [typeof(SpawnBotCharacterCommandData)] = new SpawnBotCharacterCommandDataSerializer(),
        [typeof(RequestBotControlCommandData)] = new EmptyServiceCommandDataSerializer(
            NetworkDataCode.RequestBotControlCommand
        ),
        [typeof(ReadyToTakeBotControlCommandData)] = new EmptyServiceCommandDataSerializer(
            NetworkDataCode.ReadyToTakeBotControlCommand
        ),
    };

    public void QueueCommand(SimulationCommandData command)
    {
        try
        {
            commandsSerializer.AddCommand(command);
        }
        catch (InvalidOperationException error)
        {
            // The refused command is lost; the caller gets no sign of it but this log entry.
            NetLog.LogError("Can't queue command: '{reason}'.", error.Message);
        }
    }

    public void QueueCommand(IServiceCommandData command)
    {
        var bytes = commandSerializers[command.GetType()].Serialize(command);
        communication.SendReliable(bytes, bytes.Length);
    }

    public void AddPing(SimulationCommandsMetadata pingCommandData)
    {
        try
        {
            // With DiffState off, a copy with ConfirmedTick -1 goes into the batch, whatever tick
            // the caller confirmed.
            commandsSerializer.AddMetadata(
                configuration.DiffState ? pingCommandData : pingCommandData with { ConfirmedTick = -1 }
            );
        }
        catch (InvalidOperationException error)
        {
            NetLog.LogError("Can't add ping command: '{reason}'.", error.Message);
        }
    }

    public void Send()
    {
        if (commandsSerializer.HasData)
        {
            // Only the first length bytes belong to this batch; the rest of the shared buffer may
            // still hold an earlier, longer one. A batch of 509 bytes is logged but sent all the
            // same.
            var length = commandsSerializer.Serialize(batchBytes);
            if (length > SafeDatagramBytes)
                NetLog.LogWarning("Will send {SendBytes} commands' bytes to server", length);
            if (configuration.ReliableCommands)
                communication.SendReliable(batchBytes, length);
            else
                communication.SendUnreliable(batchBytes, length);
        }
        // Stands outside the condition, so the transport is serviced even when there is no batch
        // to send.
        communication.ServiceOnce();
    }

    public void Receive()
    {
        communication.ServiceAll();
        while (communication.HasData)
        {
            // Disposed at the end of each pass, even if the handler throws, so a handler must copy
            // out whatever it wants to keep.
            using var data = communication.GetData();
            Dispatch(data);
        }
    }

    private void Dispatch(INetworkData data)
    {
        if (data.Length == 0)
        {
            NetLog.LogError("Dropped an empty datagram.");
            return;
        }
        if (!dataHandlers.TryGetValue(data.Code, out var handler))
        {
            NetLog.LogError("Data handler for NetworkDataCode={code} was not found.", data.Code);
            return;
        }

        try
        {
            // Only a SerializationException is contained here. Any other exception, such as one
            // from an event's subscriber, ends the Receive loop with the later datagrams unread.
            handler.Handle(data);
        }
        catch (SerializationException error)
        {
            NetLog.LogError(
                "Dropped a malformed {code} datagram of {length} bytes: {reason}",
                data.Code,
                data.Length,
                error.Message
            );
        }
    }
}
