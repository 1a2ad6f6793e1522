/*
 * Holds the numbers of a weapon at one level: the common ones in the base class, those of a
 * special mechanism in a sealed subclass. A weapon level refers to the base type, so the subclass
 * chosen decides which extra numbers exist, and a reader must test the type to reach them. The
 * subclasses inherit both firing modes.
 */
namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>A weapon at one level. DPS, stability, attack speed and the three skill multipliers are only displayed.</summary>
public class WeaponStatsConfig : ISupportValidation
{
    public int Power { get; set; }
    public int DPS { get; set; }
    public int Stability { get; set; }
    public float BowBoostDamageMultiplier { get; set; }
    public float FocusedShootFireRateMultiplier { get; set; }
    public float FocusedShootAccuracyMultiplier { get; set; }
    public int ClipSize { get; set; }
    public float MaxRange { get; set; }
    public int ReloadTimeMs { get; set; }
    public int AutoAttackDelayMs { get; set; }
    public int AttackSpeed { get; set; }
    public bool AutoAim { get; set; }
    /// <summary>
    /// Null until assigned, like AimMode; null! creates no object.
    /// </summary>
    public WeaponModeStatsConfig BaseMode { get; set; } = null!;
    public WeaponModeStatsConfig AimMode { get; set; } = null!;
}

public sealed class BowWeaponStatsConfig : WeaponStatsConfig
{
    public float TensionSpeed { get; set; }
    public float MaxDamageMultiplier { get; set; }
    /// <summary>
    /// Arrow velocity is stored with both ends, whereas the damage multiplier has only its upper
    /// end.
    /// </summary>
    public float MinArrowVelocity { get; set; }
    public float MaxArrowVelocity { get; set; }
}

public sealed class MeleeWeaponStatsConfig : WeaponStatsConfig
{
    public float HitZoneDistance { get; set; }
    public float HitZoneHeight { get; set; }
    public float HitZonAngle { get; set; }
    public bool Multitarget { get; set; }
}

public sealed class OverheatingWeaponStatsConfig : WeaponStatsConfig
{
    /// <summary>
    /// Tokens are whole numbers. At 10 a shot and a maximum of 100, ten shots reach the maximum if
    /// nothing is taken off in between.
    /// </summary>
    public int IncreaseTokensByShot { get; set; }
    public int DecreseTokensIntervalMs { get; set; }
    public int DecreaseTokensByTime { get; set; }
    public int MaxOverheatingTokens { get; set; }
    public int CoolDownTimeMs { get; set; }
}

public sealed class WarmingUpWeaponStatsConfig : WeaponStatsConfig
{
    public float WarmingSpeed { get; set; }
    public float CoolingSpeed { get; set; }
    public bool ResetProgressOnShot { get; set; }
}
