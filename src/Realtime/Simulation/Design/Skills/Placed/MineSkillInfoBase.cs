/*
 * Holds what the fire and medkit mines share, and hands charges and their reload to
 * RechargeableSkillInfoBase.
 */
namespace Tarnvale.Common.Realtime.Data;

public abstract class MineSkillInfoBase : RechargeableSkillInfoBase
{
    protected MineSkillInfoBase() { }

    protected MineSkillInfoBase(
        SkillInfo copyFrom,
        byte availableChargesAtSpawn,
        byte maxAvailableCharges,
        int chargeReload,
        float explosionRadius,
        int activeAfter,
        int lifeTime
    )
        : base(copyFrom, availableChargesAtSpawn, maxAvailableCharges, chargeReload)
    {
        ExplosionRadius = explosionRadius;
        ActiveAfter = activeAfter;
        LifeTime = lifeTime;
    }

    /// <summary>
    /// Common to both mines, whatever they do: one deals damage and the other heals.
    /// </summary>
    public float ExplosionRadius { get; set; }

    /// <summary>Ticks from placing until the mine is armed.</summary>
    public int ActiveAfter { get; set; }
    public int LifeTime { get; set; }
}
