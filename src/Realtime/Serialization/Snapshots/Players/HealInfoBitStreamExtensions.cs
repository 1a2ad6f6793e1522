/*
 * Moves a tick's list of heals as a count followed by the entries, each with type, amount and
 * source player. ReadHeals fills a list taken from the pool and hands it to the caller.
 */
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>The heals of one tick. They are always sent in full, never against a baseline.</summary>
public static class HealInfoBitStreamExtensions
{
    /// <summary>
    /// Given to ReadSignedCount as the least that one heal takes, so it depends on the fields in
    /// Write.
    /// </summary>
    private const int MinHealBits = 43;

    public static void Write(this TypedBitOutStream stream, PooledList<HealInfo> heals)
    {
        stream.WriteSignedCount(heals.Count, Constants.MaxHealsCountInBits);
        foreach (ref var heal in heals.Span)
        {
            stream.Write(heal.Type);
            stream.WriteFloat(heal.Amount);
            stream.WriteShort(heal.SourcePlayerId);
        }
    }

    public static PooledList<HealInfo> ReadHeals(this TypedBitInStream stream, IObjectProvider objectProvider)
    {
        var count = stream.ReadSignedCount(Constants.MaxHealsCountInBits, MinHealBits);
        var heals = objectProvider.HealInfoListPool.Get();
        // The constructor arguments are evaluated left to right, matching Write.
        for (var i = 0; i < count; i++)
            heals.Add(new HealInfo(stream.Read<HealType>(), stream.ReadFloat(), stream.ReadShort()));
        return heals;
    }
}
