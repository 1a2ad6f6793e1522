/*
 * Adds instant damage to the common mine settings, passing charges, radius and timing on to
 * MineSkillInfoBase.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class FireMineSkillInfo : MineSkillInfoBase
{
    public FireMineSkillInfo() { }

    /// <summary>
    /// Here lifeTime comes last, after instantDamage, while the base constructor takes it right
    /// after activeAfter.
    /// </summary>
    public FireMineSkillInfo(
        SkillInfo copyFrom,
        byte availableChargesAtSpawn,
        byte maxAvailableCharges,
        int chargeReload,
        float explosionRadius,
        int activeAfter,
        float instantDamage,
        int lifeTime
    )
        : base(
            copyFrom,
            availableChargesAtSpawn,
            maxAvailableCharges,
            chargeReload,
            explosionRadius,
            activeAfter,
            lifeTime
        ) => InstantDamage = instantDamage;

    public float InstantDamage { get; set; }
}
