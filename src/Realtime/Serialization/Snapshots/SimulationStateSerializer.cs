/*
 * Turns a world state into a datagram that holds its differences from a baseline state, or from an
 * all-zero one if there is none. Both Serialize overloads go through Write, which puts down the
 * header and then the game state; lists go through WriteMany, where each element is preceded by
 * its key. The order of writes is the format, and SimulationStateDeserializer reads in the same
 * order, so a change here needs its counterpart there. The stream and the tick fields are reused
 * by each call, so an instance can serialize one state at a time.
 */
using Tarnvale.Common.Collections;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>Writes world snapshots. A field that equals the baseline's costs one bit.</summary>
public sealed class SimulationStateSerializer : IDeltaDataSerializer<SimulationState>
{
    /// <summary>No snapshot is longer than this.</summary>
    public const int MaxLength = Snapshot.MaxPossiblePacketSizeInUint * sizeof(uint);

    /// <summary>
    /// Has room for 1000 uints of 4 bytes, which gives the 4000 bytes of MaxLength.
    /// </summary>
    private readonly TypedBitOutStream outStream = new(Snapshot.MaxPossiblePacketSizeInUint);
    /// <summary>
    /// Created once, as naming the instance method at each call would allocate a delegate per
    /// snapshot.
    /// </summary>
    private readonly ValueWriter<PlayerState> playerWriter;
    /// <summary>
    /// Set by Write before the lists are written; they serve the trace messages of FindBaseline.
    /// </summary>
    private int baseTick;
    private int tick;

    public SimulationStateSerializer() => playerWriter = WritePlayerState;

    private delegate void IdWriter<in TId>(TypedBitOutStream stream, TId id);

    private delegate void ValueWriter<T>(TypedBitOutStream stream, in T baseline, in T updated);

    /// <param name="baseline">A state that the receiver has decoded and still keeps, or none.</param>
    public byte[] Serialize(SimulationState? baseline, SimulationState updated)
    {
        // A missing baseline becomes the dummy state, whose tick tells the reader not to look for
        // a kept one.
        Write(baseline ?? Snapshot.DummyState, updated);
        return outStream.ToArray();
    }

    /// <summary>The same bytes without allocating. Returns how many were written.</summary>
    public int Serialize(SimulationState? baseline, SimulationState updated, Span<byte> destination)
    {
        // A destination of MaxLength bytes has room for any snapshot.
        Write(baseline ?? Snapshot.DummyState, updated);
        return outStream.ToSpan(destination);
    }

    private static void WriteEntityId(TypedBitOutStream stream, EntityId id)
    {
        // The reader rejects a whole snapshot over one default id, so the mistake is stopped here,
        // at the sender.
        if (id == default(EntityId))
            throw new InvalidProgramException("Must not send default entity id");

        stream.WriteShort(id);
    }

    /// <summary>
    /// ReadMany throws on a default key here too, so a skill must have its name set before it is
    /// written.
    /// </summary>
    private static void WriteSkillId(TypedBitOutStream stream, SkillName name) => stream.Write(name);

    /// <summary>
    /// Leaves out the name, which WriteSkillId has just written as the key.
    /// </summary>
    private static void WriteSkillState(
        TypedBitOutStream stream,
        in SkillComponents baseline,
        in SkillComponents updated
    ) => stream.WriteManualDiff(baseline, updated);

    /// <summary>
    /// The id is not written here, as it went out as the key. The order must match the constructor
    /// arguments in ReadStaticBarrierState.
    /// </summary>
    private static void WriteStaticBarrierState(
        TypedBitOutStream stream,
        in BarrierState baseline,
        in BarrierState updated
    )
    {
        stream.WriteManualDiff(baseline.Transform, updated.Transform);
        stream.WriteManualDiff(baseline.OwnerId, updated.OwnerId);
        stream.WriteTickDiff(baseline.ExpireAt, updated.ExpireAt);
    }

    /// <summary>
    /// Serves all three kinds of mine; the list in which a mine stands is what tells the reader its
    /// kind.
    /// </summary>
    private static void WriteMineState(TypedBitOutStream stream, in MineState baseline, in MineState updated)
    {
        stream.WriteManualDiff(baseline.Transform, updated.Transform);
        stream.WriteManualDiff(baseline.OwnerId, updated.OwnerId);
        stream.WriteManualDiff(baseline.Expire, updated.Expire);
        stream.WriteManualDiff(baseline.Explosion, updated.Explosion);
    }

    private void Write(in SimulationState baseline, in SimulationState updated)
    {
        baseTick = baseline.Tick;
        tick = updated.Tick;
        outStream.BeginMessage(Snapshot.NetworkSerializerCode);
        // The ticks come before everything else so that the reader can find its baseline, or drop
        // the snapshot, before decoding the rest.
        outStream.WriteTick(baseTick);
        outStream.WriteTick(tick);
        outStream.WriteTick(updated.TickAckCommandData.LastAckCommandTick);
        outStream.WriteULong(updated.TickAckCommandData.AckBitsDiff);
        WriteGameState(baseline.GameState, updated.GameState);

        var length = outStream.Stream.LengthWritten;
        // Passing the limit is logged and no more: the message is still handed to the caller
        // whole.
        if (length > BitBufferLimits.MtuIeee802Dot3)
            NetLog.LogWarning("Will send {SendBytes} commands' bytes to server", length);
    }

    /// <summary>
    /// No list is labelled, so the order alone separates trap, fire and med-kit mines.
    /// ReadGameState has to follow the same sequence.
    /// </summary>
    private void WriteGameState(in GameState baseline, in GameState updated)
    {
        outStream.WriteManualDiff(baseline.Team1, updated.Team1);
        outStream.WriteManualDiff(baseline.Team2, updated.Team2);
        outStream.WriteManualDiff(baseline.Timers, updated.Timers);
        outStream.WriteManualDiff(baseline.Zones, updated.Zones);
        WriteEntities(baseline.Players, updated.Players, playerWriter);
        WriteEntities(baseline.Barriers, updated.Barriers, WriteStaticBarrierState);
        WriteEntities(baseline.TrapMines, updated.TrapMines, WriteMineState);
        WriteEntities(baseline.FireMines, updated.FireMines, WriteMineState);
        WriteEntities(baseline.MedKitMines, updated.MedKitMines, WriteMineState);
    }

    private void WritePlayerState(TypedBitOutStream stream, in PlayerState baseline, in PlayerState updated)
    {
        stream.WriteStringDiff(baseline.Nickname, updated.Nickname);
        stream.WriteManualDiff(baseline.CharacterName, updated.CharacterName);
        stream.WriteManualDiff(baseline.CharacterSkinName, updated.CharacterSkinName);
        stream.WriteManualDiff(baseline.GadgetName, updated.GadgetName);
        stream.WriteManualDiff(baseline.Team, updated.Team);
        stream.WriteManualDiff(baseline.Transform, updated.Transform);
        stream.WriteManualDiff(baseline.TransformConfirmed, updated.TransformConfirmed);
        stream.WriteManualDiff(baseline.Health, updated.Health);
        stream.WriteManualDiff(baseline.Armor, updated.Armor);
        stream.WriteManualDiff(baseline.Speed, updated.Speed);
        stream.WriteManualDiff(baseline.CombatState, updated.CombatState);
        stream.WriteManualDiff(baseline.Weapon, updated.Weapon);
        // The skills form a keyed list inside the player, with the same layout as the entity
        // lists: count, then key and diff for each.
        WriteMany<SkillComponents, SkillName>(
            baseline.Skills,
            updated.Skills,
            Snapshot.GetSkillId,
            WriteSkillId,
            WriteSkillState
        );
        stream.WriteManualDiff(baseline.Effects, updated.Effects);
        stream.WriteManualDiff(baseline.ServerEvents, updated.ServerEvents);
        // Shots, damages and heals take no baseline: they belong to this tick and are written from
        // the updated state alone.
        stream.WriteManual(updated.Shots);
        stream.Write(updated.Damages);
        stream.Write(updated.Heals);
    }

    private void WriteEntities<T>(PooledList<T>? baseline, PooledList<T> updated, ValueWriter<T> writeValue)
        where T : struct, IEntity<EntityId> =>
        WriteMany<T, EntityId>(baseline, updated, Snapshot.GetEntityId, WriteEntityId, writeValue);

    /// <summary>Elements are matched by key. One that has gone is simply not mentioned.</summary>
    private void WriteMany<T, TId>(
        PooledList<T>? baseline,
        PooledList<T> updated,
        IdProvider<T, TId> getId,
        IdWriter<TId> writeId,
        ValueWriter<T> writeValue
    )
        where T : struct
        where TId : struct
    {
        // The reader takes the count back as a single byte, so a list can carry at most 255
        // elements.
        outStream.WriteIntCount(updated.Count, byte.MaxValue);
        foreach (ref var element in updated.Span)
        {
            // With 5 and 7 in the baseline and 7 and 9 in the update, the count is 2, 7 is written
            // against the old 7 and 9 against an all-zero element. The reader fills a fresh list
            // from these two, so 5 is gone there as well.
            var id = getId(ref element);
            writeId(outStream, id);
            writeValue(outStream, Snapshot.FindBaseline(baseline, id, getId, baseTick, tick), element);
        }
    }
}
