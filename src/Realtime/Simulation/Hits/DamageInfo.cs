/*
 * Carries one portion of damage as a value: who attacked, what dealt it, and how much; KillInfo
 * embeds the one that killed.
 */
namespace Tarnvale.Common.Realtime.Data;

public record struct DamageInfo
{
    public EntityId AttackerId;
    public EntityRef DamageSource;
    public DamageProps DamageProps;
    public float Damage;

    public DamageInfo(EntityId attackerId, EntityRef damageSource, DamageProps damageProps, float damage)
    {
        AttackerId = attackerId;
        DamageSource = damageSource;
        DamageProps = damageProps;
        Damage = damage;
    }
}
