/*
 * Packs a player's shots as a count followed by the fields of each shot, and unpacks them into a
 * list. ReadShotsManual obtains the list and leaves the reading to ReadShotsInto. The width of the
 * count and the order of the fields have to agree between writer and reader, as no field is
 * labelled in the stream.
 */
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>The shots of one tick. They are always sent in full, never against a baseline.</summary>
public static class ShotInfoBitStreamExtensions
{
    /// <summary>
    /// Given to ReadSignedCount as the least that one shot can occupy, so it needs another look
    /// whenever the fields of a shot change.
    /// </summary>
    private const int MinShotBits = 27;

    public static void WriteManual(this TypedBitOutStream stream, PooledList<ShotInfo> shots)
    {
        stream.WriteSignedCount(shots.Count, Constants.MaxShotsCountInBits);
        foreach (ref var shot in shots.Span)
        {
            stream.WriteShort(shot.AttackedId);
            stream.Write(shot.WeaponName);
            stream.WriteBool(shot.IsHeadshot);
            stream.WriteBool(shot.IsBackstab);
            stream.WriteBool(shot.IsCritical);
            stream.WriteBool(shot.IsBarrierHit);
            stream.Write(shot.AttackHitType);
            stream.WriteInt(shot.ComboAttackCount);
        }
    }

    public static PooledList<ShotInfo> ReadShotsManual(this TypedBitInStream stream, IObjectProvider? objectProvider)
    {
        // Without a provider the shots go into a new list that comes from no pool.
        var shots = objectProvider?.ShotInfoListPool.Get() ?? [];
        stream.ReadShotsInto(shots);
        return shots;
    }

    /// <summary>
    /// Appends without clearing: shots already in the list stay in front of the new ones.
    /// </summary>
    internal static void ReadShotsInto(this TypedBitInStream stream, PooledList<ShotInfo> shots)
    {
        var count = stream.ReadSignedCount(Constants.MaxShotsCountInBits, MinShotBits);
        // Named arguments are evaluated in the order written here, whatever the order of the
        // constructor's parameters, so moving one changes which bits it reads.
        for (var i = 0; i < count; i++)
            shots.Add(
                new ShotInfo(
                    attackedId: stream.ReadShort(),
                    weaponName: stream.Read<WeaponName>(),
                    isHeadshot: stream.ReadBool(),
                    isBackstab: stream.ReadBool(),
                    isCritical: stream.ReadBool(),
                    isBarrierHit: stream.ReadBool(),
                    attackHitType: stream.Read<AttackHitType>(),
                    comboAttackCount: stream.ReadInt()
                )
            );
    }
}
