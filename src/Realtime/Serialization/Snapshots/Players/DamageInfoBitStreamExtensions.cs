/*
 * Moves a tick's list of damages as a count followed by the entries, each with attacker, source,
 * properties and amount. ReadDamages fills a list taken from the pool and hands it to the caller.
 */
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>The damages of one tick. They are always sent in full, never against a baseline.</summary>
public static class DamageInfoBitStreamExtensions
{
    /// <summary>
    /// Given to ReadSignedCount as the least that one entry takes, so revisit it when the fields in
    /// Write change.
    /// </summary>
    private const int MinDamageBits = 58;

    public static void Write(this TypedBitOutStream stream, PooledList<DamageInfo> damages)
    {
        stream.WriteSignedCount(damages.Count, Constants.MaxDamagesCountInBits);
        // Iterating by ref over the span avoids copying each struct.
        foreach (ref var damage in damages.Span)
        {
            stream.WriteShort(damage.AttackerId);
            stream.Write(damage.DamageSource.EntityType);
            stream.WriteShort(damage.DamageSource.EntityId);
            stream.Write(damage.DamageProps);
            stream.WriteFloat(damage.Damage);
        }
    }

    public static PooledList<DamageInfo> ReadDamages(this TypedBitInStream stream, IObjectProvider objectProvider)
    {
        var count = stream.ReadSignedCount(Constants.MaxDamagesCountInBits, MinDamageBits);
        // Entries are appended, so the list must come out of the pool empty. A count of zero gives
        // an empty list, not null.
        var damages = objectProvider.DamageInfoListPool.Get();
        for (var i = 0; i < count; i++)
            damages.Add(
                new DamageInfo(
                    stream.ReadShort(),
                    new EntityRef(stream.Read<EntityType>(), stream.ReadShort()),
                    stream.Read<DamageProps>(),
                    stream.ReadFloat()
                )
            );
        return damages;
    }
}
