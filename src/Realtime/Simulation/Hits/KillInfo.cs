/*
 * Pairs a victim with the whole damage record, which already names the attacker.
 */
namespace Tarnvale.Common.Realtime.Data;

public record struct KillInfo
{
    public EntityId VictimId;
    public DamageInfo DamageInfo;

    public KillInfo(DamageInfo damageInfo, EntityId victimId)
    {
        DamageInfo = damageInfo;
        VictimId = victimId;
    }
}
