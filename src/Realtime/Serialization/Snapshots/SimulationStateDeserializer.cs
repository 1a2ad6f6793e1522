/*
 * Turns a snapshot datagram back into a world state by applying its differences to a state decoded
 * earlier. Deserialize reads the two tick numbers, checks that the baseline is there and the tick
 * is new, and then decodes the body through ReadGameState, ReadEntities and ReadMany. The result
 * goes into a cyclic buffer as a possible baseline, and the caller receives a clone. Every read
 * has to mirror the order of writes in SimulationStateSerializer. The stream and the tick fields
 * are shared by the whole decode, so an instance can handle one message at a time.
 */
using System.Runtime.Serialization;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>Reads world snapshots, and keeps each decoded state to serve as the baseline of later ones.</summary>
public sealed class SimulationStateDeserializer : IDeltaDataDeserializer<SimulationState>
{
    /// <summary>
    /// Shared by the entity lists and the skill lists, so it may not exceed what the smallest
    /// element of any of them takes.
    /// </summary>
    private const int MinElementBits = 7;

    private readonly IObjectProvider objectProvider;
    private readonly TypedBitInStream inStream = new(Snapshot.MaxPossiblePacketSizeInUint);
    /// <summary>
    /// Despite the name these are the decoded states themselves; the clones go to callers. They
    /// must stay unaltered, because the server computes later differences against the same values.
    /// </summary>
    private readonly CyclicSequenceBuffer<SimulationState> untouchedClones;
    /// <summary>
    /// Kept in a field so that the instance method is not wrapped in a new delegate for each
    /// snapshot.
    /// </summary>
    private readonly ValueReader<PlayerState, EntityId> playerReader;
    /// <summary>
    /// Both ticks are set at the start of Deserialize. ReadMany passes them on to FindBaseline,
    /// which uses them for its trace messages.
    /// </summary>
    private int baseTick;
    private int tick;

    /// <param name="serializationBufferSize">How many ticks back a baseline may lie.</param>
    public SimulationStateDeserializer(int serializationBufferSize, IObjectProvider objectProvider)
    {
        this.objectProvider = objectProvider;
        // The buffer owns what it holds: the callback disposes a state that the buffer lets go.
        untouchedClones = new(serializationBufferSize, (ref SimulationState state) => state.Dispose());
        playerReader = ReadPlayerState;
    }

    private delegate TId IdReader<out TId>(TypedBitInStream stream);

    private delegate T ValueReader<T, in TId>(TypedBitInStream stream, TId id, in T baseline);

    /// <summary>
    /// The caller owns the state and disposes it. There is none for a snapshot that is late, repeated,
    /// or written against a baseline that is no longer kept.
    /// </summary>
    /// <exception cref="SerializationException">The datagram is of another kind, cut short or damaged; nothing of it is kept.</exception>
    public SimulationState? Deserialize(ReadOnlySpan<byte> span)
    {
        try
        {
            inStream.BeginMessage(span, Snapshot.NetworkSerializerCode);
            baseTick = inStream.ReadTick();
            tick = inStream.ReadTick();
            // Both checks come before the body is decoded, so a rejected snapshot takes no lists
            // from the pools. If the baseline is missing, IsNew is not called and one warning is
            // logged.
            if (!HasBaseline() || !IsNew())
                return null;

            var acknowledgement = new TickAckCommandData(inStream.ReadTick(), inStream.ReadULong());
            // The dummy state is not in the buffer, so its tick has to be handled before the
            // lookup. A snapshot with base tick 100 and tick 103 takes the state kept for 100 and
            // is then stored under 103, where it can serve as a base itself.
            var baseline = baseTick == Snapshot.DummyTick ? Snapshot.DummyState : untouchedClones[baseTick];
            // The arguments are evaluated before Insert runs. The baseline is thus still in the
            // buffer while it is being read, and a failure halfway leaves the buffer as it was.
            untouchedClones.Insert(tick, new SimulationState(tick, acknowledgement, ReadGameState(baseline.GameState)));
        }
        catch (Exception error) when (MalformedDatagram.Explains(error))
        {
            // The lists of the half-read state are left to the collector; the pools make new ones.
            throw MalformedDatagram.Because(error);
        }

        // The tick stays the same; what matters is the separate copy, which the caller can change
        // or dispose without spoiling the kept baseline.
        return untouchedClones[tick].CloneWithNewTick(tick, objectProvider);
    }

    private static EntityId ReadEntityId(TypedBitInStream stream) => stream.ReadShort();

    private static SkillName ReadSkillId(TypedBitInStream stream) => stream.Read<SkillName>();

    /// <summary>
    /// The name is not part of the diff and must be set in both cases: a skill new to the baseline
    /// is compared with an all-zero one, and a changed skill is rebuilt from zero.
    /// </summary>
    private static SkillComponents ReadSkillState(TypedBitInStream stream, SkillName name, in SkillComponents baseline)
    {
        var skill = stream.ReadManualDiff(baseline);
        skill.Base.Name = name;
        return skill;
    }

    /// <summary>
    /// The id comes from the key already read by ReadMany; the other arguments are read left to
    /// right, in the order of WriteStaticBarrierState.
    /// </summary>
    private static BarrierState ReadStaticBarrierState(
        TypedBitInStream stream,
        EntityId id,
        in BarrierState baseline
    ) =>
        new(
            id,
            stream.ReadManualDiff(baseline.Transform),
            stream.ReadManualDiff(baseline.OwnerId),
            stream.ReadTickDiff(baseline.ExpireAt)
        );

    private static MineState ReadMineState(TypedBitInStream stream, EntityId id, in MineState baseline) =>
        new(
            id,
            stream.ReadManualDiff(baseline.Transform),
            stream.ReadManualDiff(baseline.OwnerId),
            stream.ReadManualDiff(baseline.Expire),
            stream.ReadManualDiff(baseline.Explosion)
        );

    /// <summary>
    /// The dummy tick passes without a lookup, as a full snapshot needs no earlier state.
    /// </summary>
    private bool HasBaseline()
    {
        if (baseTick == Snapshot.DummyTick || untouchedClones.ContainsKey(baseTick))
            return true;

        // The server falls back to a full snapshot once the tick we confirm has left its history.
        NetLog.LogWarning(
            "Failed to find baseline tick {BaseTick} for new tick {Tick}. Skipping the state.",
            baseTick,
            tick
        );
        return false;
    }

    /// <summary>
    /// Stale ticks are too old for the buffer to take in, and a tick already present is a repeat. A
    /// late snapshot still passes if its tick is neither.
    /// </summary>
    private bool IsNew()
    {
        if (!untouchedClones.IsStale(tick) && !untouchedClones.ContainsKey(tick))
            return true;

        NetLog.LogWarning("{Tick} cannot be inserted. Is too old or exists", tick);
        return false;
    }

    private GameState ReadGameState(in GameState baseline)
    {
        var state = new GameState
        {
            Team1 = inStream.ReadManualDiff(baseline.Team1),
            Team2 = inStream.ReadManualDiff(baseline.Team2),
            Timers = inStream.ReadManualDiff(baseline.Timers),
        };
        // Zones sit between the timers and the players on the wire. They are filled in through a
        // ref, because the array is rented into the state itself.
        inStream.ReadManualDiff(baseline.Zones, ref state, objectProvider);
        state.Players = ReadEntities(objectProvider.PlayerStateListPool, baseline.Players, playerReader);
        state.Barriers = ReadEntities(objectProvider.BarrierStateListPool, baseline.Barriers, ReadStaticBarrierState);
        state.TrapMines = ReadEntities(objectProvider.MineStateListPool, baseline.TrapMines, ReadMineState);
        state.FireMines = ReadEntities(objectProvider.MineStateListPool, baseline.FireMines, ReadMineState);
        state.MedKitMines = ReadEntities(objectProvider.MineStateListPool, baseline.MedKitMines, ReadMineState);
        return state;
    }

    // Arguments are evaluated in the order written, which is their order on the wire.
    private PlayerState ReadPlayerState(TypedBitInStream stream, EntityId id, in PlayerState baseline) =>
        new(
            id,
            stream.ReadStringDiff(baseline.Nickname),
            stream.ReadManualDiff(baseline.CharacterName),
            stream.ReadManualDiff(baseline.CharacterSkinName),
            stream.ReadManualDiff(baseline.GadgetName),
            stream.ReadManualDiff(baseline.Team),
            stream.ReadManualDiff(baseline.Transform),
            stream.ReadManualDiff(baseline.TransformConfirmed),
            stream.ReadManualDiff(baseline.Health),
            stream.ReadManualDiff(baseline.Armor),
            stream.ReadManualDiff(baseline.Speed),
            stream.ReadManualDiff(baseline.CombatState),
            stream.ReadManualDiff(baseline.Weapon),
            ReadMany<SkillComponents, SkillName>(
                objectProvider.SkillComponentListPool,
                baseline.Skills,
                Snapshot.GetSkillId,
                ReadSkillId,
                ReadSkillState
            ),
            stream.ReadManualDiff(baseline.Effects),
            stream.ReadManualDiff(baseline.ServerEvents),
            stream.ReadShotsManual(objectProvider),
            stream.ReadDamages(objectProvider),
            stream.ReadHeals(objectProvider)
        );

    private PooledList<T> ReadEntities<T>(
        IObjectPool<PooledList<T>> pool,
        PooledList<T>? baseline,
        ValueReader<T, EntityId> readValue
    )
        where T : struct, IEntity<EntityId> => ReadMany(pool, baseline, Snapshot.GetEntityId, ReadEntityId, readValue);

    /// <summary>
    /// Reads a count, then a key and a diff for each element. The key comes first because it
    /// selects the baseline element that the diff builds on; a key not found there builds on an
    /// all-zero element.
    /// </summary>
    private PooledList<T> ReadMany<T, TId>(
        IObjectPool<PooledList<T>> pool,
        PooledList<T>? baseline,
        IdProvider<T, TId> getId,
        IdReader<TId> readId,
        ValueReader<T, TId> readValue
    )
        where T : struct
        where TId : struct
    {
        // The count is checked before the list is taken from the pool, so an impossible one costs
        // no list.
        var count = inStream.PossibleCount(inStream.ReadByte(), MinElementBits);
        var list = pool.Get();
        // The elements are written straight into the list's storage, so nothing may add to this
        // list during the loop. The skills read within a player go into a list of their own.
        foreach (ref var element in list.AddSpan(count))
        {
            var id = readId(inStream);
            // The writer refuses a default entity id, so one found here means the data is damaged.
            // The exception goes through the filter in Deserialize.
            if (EqualityComparer<TId>.Default.Equals(id, default))
                throw new InvalidOperationException("Id cannot be default");

            element = readValue(inStream, id, Snapshot.FindBaseline(baseline, id, getId, baseTick, tick));
        }

        return list;
    }
}
