/*
 * Holds the shooting numbers of one firing mode, with the recoil nested inside. A weapon's stats
 * carry this type twice, as BaseMode and AimMode, so the modes can differ in any value, recoil
 * included.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>A firing mode: from the hip or aimed.</summary>
public sealed class WeaponModeStatsConfig : ISupportValidation
{
    public float Dispersion { get; set; }
    public float CriticalMultiplier { get; set; }
    public float Damage { get; set; }
    public float FractionDispersion { get; set; }

    /// <summary>Pellets in one shot.</summary>
    public int Fraction { get; set; }
    public int AttackIntervalMs { get; set; }
    public float SpeedMultiplier { get; set; }

    /// <summary>
    /// Has no default object, so a mode without recoil data fails validation.
    /// </summary>
    [Required]
    public WeaponRecoilConfig Recoil { get; set; } = null!;
}

public sealed class WeaponRecoilConfig : ISupportValidation
{
    [Required]
    public float Duration { get; set; }

    /// <summary>
    /// Only the upward kick is a span with two ends; the other amounts are single values.
    /// </summary>
    [Required]
    public float CameraUpAmountMin { get; set; }

    [Required]
    public float CameraUpAmountMax { get; set; }

    [Required]
    public float CameraRightAmount { get; set; }

    [Required]
    public float ReturnSpeed { get; set; }

    [Required]
    public float ShakeAmount { get; set; }

    [Required]
    public float ShakeDuration { get; set; }
}
