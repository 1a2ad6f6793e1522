/*
 * Holds the settings that weapons have in common and serves as the base for the specialised kinds.
 * Those build themselves from a plain WeaponInfo through the copy constructor and then add their
 * own values.
 */
namespace Tarnvale.Common.Realtime.Data;

/// <summary>What a weapon does. Every time is in ticks.</summary>
public class WeaponInfo
{
    public WeaponInfo() { }

    /// <summary>
    /// The copy is shallow: both cameras and both modes stay the same objects as in the source, so
    /// changing one of them shows in both weapons. A property added to this class must be copied
    /// here too, or derived weapons lose its value.
    /// </summary>
    public WeaponInfo(WeaponInfo copyFrom)
    {
        Name = copyFrom.Name;
        ReloadTime = copyFrom.ReloadTime;
        AttackInterval = copyFrom.AttackInterval;
        ClipSize = copyFrom.ClipSize;
        MaxRange = copyFrom.MaxRange;
        AutoAttackDelayTime = copyFrom.AutoAttackDelayTime;
        AutoAim = copyFrom.AutoAim;
        BaseCamera = copyFrom.BaseCamera;
        AimCamera = copyFrom.AimCamera;
        BaseMode = copyFrom.BaseMode;
        AimMode = copyFrom.AimMode;
    }

    public WeaponName Name { get; set; }
    public int ReloadTime { get; set; }
    public int AttackInterval { get; set; }
    public int ClipSize { get; set; }
    public float MaxRange { get; set; }
    public int AutoAttackDelayTime { get; set; }
    public bool AutoAim { get; set; }
    /// <summary>
    /// Null after the parameterless constructor, until the creator assigns it; the same goes for
    /// the other camera and the two modes.
    /// </summary>
    public WeaponCameraInfo BaseCamera { get; set; } = null!;
    public WeaponCameraInfo AimCamera { get; set; } = null!;
    public WeaponModeInfo BaseMode { get; set; } = null!;
    public WeaponModeInfo AimMode { get; set; } = null!;
}
