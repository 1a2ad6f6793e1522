using static Tarnvale.Common.Realtime.Constants;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>The range of a float on the wire and the step to which it is rounded.</summary>
public readonly record struct Quantisation(float Min, float Max, float Precision)
{
    public static Quantisation X => new(Limits.XMin, Limits.XMax, Limits.XPrecision);
    public static Quantisation Y => new(Limits.YMin, Limits.YMax, Limits.YPrecision);
    public static Quantisation Z => new(Limits.ZMin, Limits.ZMax, Limits.ZPrecision);
    public static Quantisation Yaw => new(Limits.YawMin, Limits.YawMax, Limits.YawPrecision);
    public static Quantisation Pitch => new(Limits.PitchMin, Limits.PitchMax, Limits.PitchPrecision);
    public static Quantisation Speed => new(MinPlayerSpeed, MaxPlayerSpeed, SpeedPrecision);
    public static Quantisation SpeedMultiplier => new(MinSpeedMultiplier, MaxSpeedMultiplier, SpeedMultiplierPrecision);
    public static Quantisation AttackSpeedMultiplier =>
        new(MinAttackSpeedMultiplier, MaxAttackSpeedMultiplier, AttackSpeedMultiplierPrecision);
    public static Quantisation DamageMultiplier =>
        new(MinDamageMultiplier, MaxDamageMultiplier, DamageMultiplierPrecision);
    public static Quantisation ZoneCaptureProgress =>
        new(MinZoneCaptureProgress, MaxZoneCaptureProgress, ZoneCaptureProgressPrecision);
    public static Quantisation ExplosionRadius => new(MinExplosionRadius, MaxExplosionRadius, ExplosionRadiusPrecision);

    /// <summary>The range of a change of at most <paramref name="threshold"/> either way, at the same step.</summary>
    public Quantisation Delta(float threshold) => new(-threshold, threshold, Precision);
}
