/*
 * Adds explosion damage and a stun time to a skill, with no per-spawn limit of its own.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class GrenadeStunSkillInfo : SkillInfo, IExplosionInfo
{
    public GrenadeStunSkillInfo() { }

    /// <summary>
    /// As in GrenadeSkillInfo, splashDamage comes before damage, and swapping them still compiles.
    /// </summary>
    public GrenadeStunSkillInfo(
        SkillInfo copyFrom,
        float splashDamage,
        float damage,
        float explosionRadius,
        int stunTime
    )
        : base(copyFrom)
    {
        SplashDamage = splashDamage;
        Damage = damage;
        ExplosionRadius = explosionRadius;
        StunTime = stunTime;
    }

    public float SplashDamage { get; set; }
    public float Damage { get; set; }
    public float ExplosionRadius { get; set; }
    public int StunTime { get; set; }
}
