using Tarnvale.Common.Collections;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>What the writer and the reader of snapshots must agree on.</summary>
internal static class Snapshot
{
    public const NetworkDataCode NetworkSerializerCode = NetworkDataCode.SimulationState;
    public const ushort MaxPossiblePacketSizeInUint = 1000;
    public const int DummyTick = Constants.MinTickNumber;

    /// <summary>The baseline when there is none: every field zero, every list absent.</summary>
    public static readonly SimulationState DummyState = new(DummyTick, default, default);

    public static EntityId GetEntityId<T>(ref T entity)
        where T : struct, IEntity<EntityId> => entity.Id;

    public static SkillName GetSkillId(ref SkillComponents skill) => skill.Base.Name;

    /// <summary>
    /// The baseline's element of that key, or the all-zero one. The lists hold a handful of elements,
    /// so a search is cheaper than building an index for each.
    /// </summary>
    public static ref readonly T FindBaseline<T, TId>(
        PooledList<T>? baseline,
        TId id,
        IdProvider<T, TId> getId,
        int baseTick,
        int tick
    )
        where T : struct
        where TId : struct
    {
        var elements = baseline is null ? [] : baseline.Span;
        for (var i = elements.Length - 1; i >= 0; i--)
        {
            if (EqualityComparer<TId>.Default.Equals(getId(ref elements[i]), id))
            {
                NetLog.LogTrace(
                    "Found baseline for {valueId} at {baselineTick} for {updateTick} updated tick",
                    id,
                    baseTick,
                    tick
                );
                return ref elements[i];
            }
        }

        NetLog.LogTrace(
            "Using dummy baseline for {valueId} at {baselineTick} for {updateTick} updated tick",
            id,
            baseTick,
            tick
        );
        return ref Zero<T>.Value;
    }

    private static class Zero<T>
        where T : struct
    {
        public static readonly T Value = default;
    }
}
