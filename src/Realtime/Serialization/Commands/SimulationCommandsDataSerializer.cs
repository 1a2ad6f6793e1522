using System.Runtime.Serialization;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>
/// Collects a client's commands tick by tick and writes them as batches; the server reads them back with it.
/// Batches are sent unreliably, so each repeats the commands of the three ticks before its own.
/// </summary>
public sealed class SimulationCommandsDataSerializer
{
    public const NetworkDataCode NetworkSerializerCode = NetworkDataCode.SimulationCommand;
    private const ushort StreamCapacity = 500;

    /// <summary>The most bytes that a batch can take: its stream's words are of four bytes.</summary>
    public const int LargestBatchBytes = StreamCapacity * sizeof(uint);
    private const int TicksPerBatch = Constants.CommandsResendCountMax;
    private const string NoMetadata = "Should add command tick.";

    private readonly SortedList<CommandHeader, CyclicSequenceBuffer<IGameCommandData>> commands = [];

    // The same streams, to find one by: a sorted list boxes the key it is asked for.
    private readonly Dictionary<CommandHeader, CyclicSequenceBuffer<IGameCommandData>> streams = [];
    private readonly CyclicSequenceBuffer<SimulationCommandsMetadata> simulationCommandsMetadata = new(
        Constants.BufferSize,
        freeItem: null
    );
    private readonly TypedBitInStream inStream = new(StreamCapacity);
    private readonly TypedBitOutStream outStream = new(StreamCapacity);
    private int lastClientTick = Constants.MinTickNumber;
    private int latestConfirmedTick = Constants.MinTickNumber;

    public bool HasData => simulationCommandsMetadata.ContainsKey(lastClientTick);

    /// <summary>Opens the next client tick.</summary>
    public void AddMetadata(SimulationCommandsMetadata metadata)
    {
        if (metadata.ConfirmedTick < latestConfirmedTick)
            throw new InvalidOperationException(
                $"Trying to confirm {metadata.ConfirmedTick} tick, while sent ${latestConfirmedTick} larger before"
            );
        if (metadata.Tick <= lastClientTick)
            throw new InvalidOperationException(
                $"Try to add metadata for {metadata.Tick} tick, while sent {lastClientTick} before"
            );

        simulationCommandsMetadata.Insert(metadata.Tick, metadata);
        lastClientTick = metadata.Tick;
        latestConfirmedTick = metadata.ConfirmedTick;
    }

    /// <summary>A second command of the same actor and kind in one tick replaces the first.</summary>
    public void AddCommand(SimulationCommandData data)
    {
        if (!simulationCommandsMetadata.ContainsKey(data.Tick))
            throw new InvalidOperationException(NoMetadata);
        if (data.Tick != lastClientTick)
            throw new InvalidOperationException("Should add commands only for latest tick.");

        var command = data.GameCommandData;
        var header = new CommandHeader(command.ActorId, command.Code);
        if (!streams.TryGetValue(header, out var history))
            commands.Add(header, streams[header] = history = new(TicksPerBatch, freeItem: null));
        history.Insert(data.Tick, command);
    }

    public byte[] Serialize()
    {
        WriteBatch();
        return outStream.ToArray();
    }

    /// <summary>Writes the same bytes as <see cref="Serialize()"/> without allocating, and returns their count.</summary>
    public int Serialize(Span<byte> destination)
    {
        WriteBatch();
        return outStream.ToSpan(destination);
    }

    private void WriteBatch()
    {
        if (!HasData)
            throw new InvalidOperationException(NoMetadata);

        outStream.BeginMessage(NetworkSerializerCode);
        outStream.WriteTick(lastClientTick);
        outStream.WriteTick(latestConfirmedTick);

        EntityId previousActor = default;
        for (var i = 0; i < commands.Count; i++)
        {
            var history = commands.GetValueAtIndex(i);
            if (lastClientTick - history.SequenceNumber >= TicksPerBatch)
                continue;

            var (actor, code) = commands.GetKeyAtIndex(i);
            WriteActor(actor, previousActor);
            outStream.Write(code);
            WriteTicks(history);
            previousActor = actor;
        }

        outStream.WriteBool(true);
        outStream.WriteBool(true);
    }

    /// <summary>The commands come stream by stream, newest first. The caller owns the list.</summary>
    /// <exception cref="SerializationException">The datagram is of another kind, cut short or damaged.</exception>
    public (SimulationCommandsMetadata Metadata, PooledList<SimulationCommandData> Commands) Deserialize(
        ReadOnlySpan<byte> span
    )
    {
        var batch = new CommandBatch();
        Deserialize(span, batch);
        return (batch.Metadata, new(batch.Commands.Select(each => new SimulationCommandData(each.Tick, each.Command))));
    }

    /// <summary>Allocates nothing for moves and shots when the same batch is used again.</summary>
    /// <exception cref="SerializationException">The datagram is of another kind, cut short or damaged.</exception>
    public void Deserialize(ReadOnlySpan<byte> span, CommandBatch batch)
    {
        try
        {
            inStream.BeginMessage(span, NetworkSerializerCode);
            batch.Begin(new SimulationCommandsMetadata(inStream.ReadTick(), inStream.ReadTick()));
            EntityId actor = default;
            while (TryReadActor(ref actor))
                ReadTicks(actor, inStream.Read<SimulationDataCode>(), batch);
        }
        catch (Exception error) when (MalformedDatagram.Explains(error))
        {
            throw MalformedDatagram.Because(error);
        }
    }

    // A block opens with 0 for the same actor or with 1, 0 and a new one; 1, 1 ends the batch.
    private void WriteActor(EntityId actor, EntityId previous)
    {
        outStream.WriteBool(actor != previous);
        if (actor == previous)
            return;

        outStream.WriteBool(false);
        outStream.Write(actor);
    }

    private bool TryReadActor(ref EntityId actor)
    {
        if (!inStream.ReadBool())
            return true;
        if (inStream.ReadBool())
            return false;

        actor = inStream.ReadEntityId();
        return true;
    }

    private void WriteTicks(CyclicSequenceBuffer<IGameCommandData> history)
    {
        IGameCommandData? baseline = null;
        for (var age = 0; age < TicksPerBatch; age++)
        {
            var isPresent = history.TryGet(lastClientTick - age, out var command);
            outStream.WriteBool(isPresent);
            if (!isPresent)
                continue;

            outStream.SerializeCommandData(command!, baseline);
            baseline = command;
        }
    }

    private void ReadTicks(EntityId actor, SimulationDataCode code, CommandBatch batch)
    {
        IGameCommandData? baseline = null;
        for (var age = 0; age < TicksPerBatch; age++)
        {
            if (!inStream.ReadBool())
                continue;

            baseline = inStream.DeserializeCommandData(actor, code, baseline, batch.Store);
            batch.Commands.Add((batch.Metadata.Tick - age, baseline));
        }
    }
}
