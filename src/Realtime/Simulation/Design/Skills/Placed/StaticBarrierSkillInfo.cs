/*
 * Describes a placed barrier with a lifetime and a number of charges, but without the reload time
 * that mines have.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class StaticBarrierSkillInfo : ChargeableSkillInfoBase
{
    public StaticBarrierSkillInfo() { }

    public StaticBarrierSkillInfo(
        SkillInfo copyFrom,
        byte availableChargesAtSpawn,
        byte maxAvailableCharges,
        int lifeTime
    )
        : base(copyFrom, availableChargesAtSpawn, maxAvailableCharges) => LifeTime = lifeTime;

    public int LifeTime { get; set; }
}
