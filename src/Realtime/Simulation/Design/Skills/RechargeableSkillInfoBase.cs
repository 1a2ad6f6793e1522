/*
 * Adds a reload time to skills that hold charges: the base constructor takes both charge counts,
 * and this class stores only the reload time that the interface asks for.
 */
namespace Tarnvale.Common.Realtime.Data;

public abstract class RechargeableSkillInfoBase : ChargeableSkillInfoBase, IRechargeableSkillInfo
{
    protected RechargeableSkillInfoBase() { }

    protected RechargeableSkillInfoBase(
        SkillInfo copyFrom,
        byte availableChargesAtSpawn,
        byte maxAvailableCharges,
        int chargeReload
    )
        : base(copyFrom, availableChargesAtSpawn, maxAvailableCharges) => ChargeReload = chargeReload;

    /// <summary>Ticks to regain one charge.</summary>
    public int ChargeReload { get; set; }
}
