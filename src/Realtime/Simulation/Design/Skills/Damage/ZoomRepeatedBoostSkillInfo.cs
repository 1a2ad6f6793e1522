namespace Tarnvale.Common.Realtime.Data;

/// <summary>Its values have no setters, so they stay on the server: a client reads them as zero.</summary>
public sealed class ZoomRepeatedBoostSkillInfo : SkillInfo
{
    public ZoomRepeatedBoostSkillInfo() { }

    public ZoomRepeatedBoostSkillInfo(
        SkillInfo copyFrom,
        float damageMultiplierPerHit,
        int maxHitCount,
        int hitExpirationInterval
    )
        : base(copyFrom)
    {
        DamageMultiplierPerHit = damageMultiplierPerHit;
        MaxHitCount = maxHitCount;
        HitExpirationInterval = hitExpirationInterval;
    }

    public float DamageMultiplierPerHit { get; }
    public int MaxHitCount { get; }
    public int HitExpirationInterval { get; }
}
