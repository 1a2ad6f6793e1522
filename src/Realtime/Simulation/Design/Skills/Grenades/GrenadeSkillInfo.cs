/*
 * Combines a limited number of uses per spawn, kept by ConsumableSkillInfo, with explosion and
 * casting settings.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class GrenadeSkillInfo : ConsumableSkillInfo, IExplosionInfo
{
    public GrenadeSkillInfo() { }

    /// <summary>
    /// The splashDamage argument comes before damage and both are floats, so a swap compiles
    /// unnoticed.
    /// </summary>
    public GrenadeSkillInfo(
        SkillInfo copyFrom,
        float splashDamage,
        float damage,
        float explosionRadius,
        int castingTime,
        int availablePerSpawn
    )
        : base(copyFrom, availablePerSpawn)
    {
        SplashDamage = splashDamage;
        Damage = damage;
        ExplosionRadius = explosionRadius;
        CastingTime = castingTime;
    }

    public float SplashDamage { get; set; }
    public float Damage { get; set; }
    public float ExplosionRadius { get; set; }
    public int CastingTime { get; set; }
}
