/*
 * Adds a starting and a maximum number of charges to a skill, as bytes from 0 to 255, stored
 * without comparing the two.
 */
namespace Tarnvale.Common.Realtime.Data;

public abstract class ChargeableSkillInfoBase : SkillInfo, IChargeableSkillInfo
{
    protected ChargeableSkillInfoBase() { }

    protected ChargeableSkillInfoBase(SkillInfo copyFrom, byte availableChargesAtSpawn, byte maxAvailableCharges)
        : base(copyFrom)
    {
        AvailableChargesAtSpawn = availableChargesAtSpawn;
        MaxAvailableCharges = maxAvailableCharges;
    }

    public byte AvailableChargesAtSpawn { get; set; }
    public byte MaxAvailableCharges { get; set; }
}
