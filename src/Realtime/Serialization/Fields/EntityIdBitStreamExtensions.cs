/*
 * Carries entity identifiers through the bit streams, either singly or as a list with its length
 * in front. The stream holds no description of the values, so a reader must use the same bounds as
 * the writer.
 */
using Tarnvale.Common.Collections;

namespace Tarnvale.Common.Realtime.Serialization;

public static class EntityIdBitStreamExtensions
{
    /// <summary>
    /// The width of one id, as handed to PossibleCount. It has to follow any change to the EntityId
    /// range.
    /// </summary>
    private const int IdBits = 15;

    /// <summary>The fixed-width form of commands and events.</summary>
    public static void Write(this TypedBitOutStream stream, EntityId id) =>
        stream.WriteShort(id, EntityId.MinValue, EntityId.MaxValue);

    public static EntityId ReadEntityId(this TypedBitInStream stream) =>
        stream.ReadShort(EntityId.MinValue, EntityId.MaxValue);

    public static void Write(
        this TypedBitOutStream stream,
        ReadOnlySpan<EntityId> ids,
        int maxCount = EntityId.MaxValue
    )
    {
        // The count goes first because the reader sizes its list from it. Both sides must pass the
        // same maxCount.
        stream.WriteIntCount(ids.Length, maxCount);
        foreach (var id in ids)
            stream.Write(id);
    }

    /// <summary>The caller owns the list.</summary>
    public static PooledList<EntityId> ReadEntityIds(this TypedBitInStream stream, int maxCount = EntityId.MaxValue)
    {
        // The count from the stream goes through PossibleCount, with the width of one id, before
        // it sizes the pooled list.
        var count = stream.PossibleCount(stream.ReadIntCount(maxCount), IdBits);
        var ids = new PooledList<EntityId>(count);
        foreach (ref var id in ids.AddSpan(count))
            id = stream.ReadEntityId();
        return ids;
    }
}
