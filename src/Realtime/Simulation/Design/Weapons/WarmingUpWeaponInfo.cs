/*
 * Extends the common weapon settings with separate warming and cooling speeds and a flag for
 * resetting progress on a shot, set after the base has copied the shared values.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class WarmingUpWeaponInfo : WeaponInfo
{
    public WarmingUpWeaponInfo() { }

    public WarmingUpWeaponInfo(WeaponInfo copyFrom, float warmingSpeed, float coolingSpeed, bool resetProgressOnShot)
        : base(copyFrom)
    {
        WarmingSpeed = warmingSpeed;
        CoolingSpeed = coolingSpeed;
        ResetProgressOnShot = resetProgressOnShot;
    }

    public float WarmingSpeed { get; set; }
    public float CoolingSpeed { get; set; }
    public bool ResetProgressOnShot { get; set; }
}
