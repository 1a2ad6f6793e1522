/*
 * Holds the settings of a trap mine: the base constructor takes the charge, blast, arming and
 * lifetime values, and only the damage and the trap time are stored here.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class TrapMineSkillInfo : MineSkillInfoBase
{
    public TrapMineSkillInfo() { }

    public TrapMineSkillInfo(
        SkillInfo copyFrom,
        byte availableChargesAtSpawn,
        byte maxAvailableCharges,
        int chargeReload,
        float explosionRadius,
        int activeAfter,
        float damage,
        int trapTime,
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
        )
    {
        Damage = damage;
        TrapTime = trapTime;
    }

    public float Damage { get; set; }
    /// <summary>
    /// In ticks, as the other skill times are, so it must not be filled with seconds.
    /// </summary>
    public int TrapTime { get; set; }
}
