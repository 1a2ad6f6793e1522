/*
 * Extends the common weapon settings with a hit zone, given by distance, height and angle, and a
 * multitarget flag; the base copies the shared values from an existing WeaponInfo before these are
 * set.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class MeleeWeaponInfo : WeaponInfo
{
    public MeleeWeaponInfo() { }

    public MeleeWeaponInfo(
        WeaponInfo copyFrom,
        float hitZoneDistance,
        float hitZoneHeight,
        float hitZonAngle,
        bool multitarget
    )
        : base(copyFrom)
    {
        HitZoneDistance = hitZoneDistance;
        HitZoneHeight = hitZoneHeight;
        HitZonAngle = hitZonAngle;
        Multitarget = multitarget;
    }

    public float HitZoneDistance { get; set; }
    public float HitZoneHeight { get; set; }
    public float HitZonAngle { get; set; }
    public bool Multitarget { get; set; }
}
