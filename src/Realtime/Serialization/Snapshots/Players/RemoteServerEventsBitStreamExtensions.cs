/*
 * Sends a player's kill info as the difference from a baseline that the receiver already holds,
 * and rebuilds it from that same baseline. The two public methods hand the private field lists to
 * the component diff calls of the stream. WriteFields and ReadFields must name the same fields in
 * the same order, because no field is labelled in the stream.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

public static class RemoteServerEventsBitStreamExtensions
{
    public static bool WriteManualDiff(
        this TypedBitOutStream stream,
        in RemoteServerEvents baseline,
        in RemoteServerEvents updated
    ) => stream.WriteComponentDiff(baseline.KillInfo, updated.KillInfo, WriteFields);

    public static RemoteServerEvents ReadManualDiff(this TypedBitInStream stream, in RemoteServerEvents baseline) =>
        new() { KillInfo = stream.ReadComponentDiff(baseline.KillInfo, ReadFields) };

    /// <summary>
    /// The single | runs every call, as each one writes its own bits. With || the first changed
    /// field would end the writing and leave the reader out of step.
    /// </summary>
    private static bool WriteFields(
        TypedBitOutStream stream,
        in ServerEventsKillInfo baseline,
        in ServerEventsKillInfo updated
    ) =>
        stream.WriteManualDiff(baseline.LastKiller, updated.LastKiller)
        | stream.WriteManualDiff(baseline.DamageSource.EntityType, updated.DamageSource.EntityType)
        | stream.WriteManualDiff(baseline.DamageSource.EntityId, updated.DamageSource.EntityId);

    /// <summary>
    /// Constructor arguments are evaluated left to right, so the entity type is read before the id,
    /// as it was written.
    /// </summary>
    private static ServerEventsKillInfo ReadFields(TypedBitInStream stream, in ServerEventsKillInfo baseline) =>
        new()
        {
            LastKiller = stream.ReadManualDiff(baseline.LastKiller),
            DamageSource = new(
                stream.ReadManualDiff(baseline.DamageSource.EntityType),
                stream.ReadManualDiff(baseline.DamageSource.EntityId)
            ),
        };
}
