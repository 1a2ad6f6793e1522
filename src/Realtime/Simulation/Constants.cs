/*
 * Fixes the time base and the numeric ranges that the simulation shares. A Min, Max and Precision
 * group defines a range and its step, and so how many distinct values an encoder must tell apart.
 * Changing one of them changes that number, so code that writes and code that reads such values
 * must be built with the same constants.
 */
namespace Tarnvale.Common.Realtime;

/// <summary>Tick arithmetic, and the ranges and steps that every state record and encoder respects.</summary>
public static class Constants
{
    public const int MaxPlayersCount = 20;
    public const int MaxClientCommandOffsetMs = 2000;
    /// <summary>
    /// Milliseconds, unlike MaxTickNumber, which has the same digits but counts ticks.
    /// </summary>
    public const int MaxOutOfSyncMs = 30000;
    public const int MinTicksBeforeRemoving = 5;
    public const int BufferSize = 128;
    /// <summary>
    /// At 50 ms there are 20 ticks a second, so MaxTickNumber comes to 25 minutes. A new interval
    /// changes that length too.
    /// </summary>
    public const int TickIntervalMs = 50;

    /// <summary>How many consecutive batches carry the same command.</summary>
    public const byte CommandsResendCountMax = 4;

    /// <summary>
    /// These are widths of a count, not the count itself: 4 bits hold 0 to 15, and 8 bits hold 0 to
    /// 255.
    /// </summary>
    public const byte MaxZonesCountInBits = 4;
    public const byte MaxShotsCountInBits = 8;
    public const byte MaxDamagesCountInBits = 8;
    public const byte MaxHealsCountInBits = 8;

    /// <summary>Stands for "no tick": no baseline, nothing acknowledged.</summary>
    public const int MinTickNumber = -1;

    /// <summary>The last tick of any match. In an expiry field it means "never".</summary>
    public const int MaxTickNumber = 30000;

    public const int MinScore = 0;
    public const int MaxScore = 1000;

    public const float MinZoneCaptureProgress = 0;
    public const float MaxZoneCaptureProgress = 100;
    public const float ZoneCaptureProgressPrecision = 0.1f;

    public const float MinPlayerSpeed = 0;
    public const float MaxPlayerSpeed = 100;
    public const float SpeedPrecision = 0.01f;

    /// <summary>
    /// Two units in steps of 0.01 make 201 values, which fit in 8 bits.
    /// </summary>
    public const float MinSpeedMultiplier = 0;
    public const float MaxSpeedMultiplier = 2;
    public const float SpeedMultiplierPrecision = 0.01f;

    public const float MinDamage = 0;
    public const float MaxDamage = 10000;
    public const float DamagePrecision = 1;

    /// <summary>
    /// The minimum is 1, so a clamped multiplier can raise damage but not lower it.
    /// </summary>
    public const float MinDamageMultiplier = 1;
    public const float MaxDamageMultiplier = 3;
    public const float DamageMultiplierPrecision = 0.01f;

    public const float MinExplosionRadius = 0;
    public const float MaxExplosionRadius = 100;
    public const float ExplosionRadiusPrecision = 0.1f;

    public const float MinAttackSpeedMultiplier = 0;
    public const float MaxAttackSpeedMultiplier = 2;
    public const float AttackSpeedMultiplierPrecision = 0.01f;

    public const int MinZoomedDamageToken = 0;
    public const int MaxZoomedDamageToken = 3;

    public const float BowAfterShotRecoverTime = 2;

    /// <summary>
    /// The quotes keep the separators the same in every culture. K writes Z for UTC, an offset for
    /// local time and nothing for an unspecified kind.
    /// </summary>
    public const string DateTimeFormat = "yyyy'-'MM'-'dd'T'HH':'mm':'ss.fffffffK";

    /// <summary>
    /// Computed at start-up because a const cannot call ToTicks: 30000 / 50 gives 600 ticks, and
    /// 2000 / 50 gives 40 below.
    /// </summary>
    public static readonly int MaxOutOfSyncTicks = ToTicks(MaxOutOfSyncMs);
    public static readonly int MaxClientCommandTickOffset = ToTicks(MaxClientCommandOffsetMs);

    /// <summary>The number of whole ticks that cover the interval.</summary>
    public static int ToTicks(int intervalMs) => (int)Math.Ceiling(intervalMs / (double)TickIntervalMs);

    /// <summary>
    /// Undoes ToTicks only for multiples of the interval: 120 ms becomes 3 ticks, which come back
    /// as 150 ms.
    /// </summary>
    public static int ToMilliseconds(int ticks) => ticks * TickIntervalMs;

    /// <summary>
    /// The float divisor keeps the fraction: 30 ticks are 1500 ms, or 1.5 s.
    /// </summary>
    public static float ToSeconds(int ticks) => ToMilliseconds(ticks) / 1000f;

    /// <summary>The box that positions live in, and the steps at which transforms travel.</summary>
    public static class Limits
    {
        public const float XMin = -100;
        public const float XMax = 100;
        public const float XPrecision = 0.01f;

        public const float YMin = -3;
        public const float YMax = 13;
        public const float YPrecision = 0.01f;

        public const float ZMin = -100;
        public const float ZMax = 100;
        public const float ZPrecision = 0.01f;

        /// <summary>
        /// Angles run from 0 to 360 with no negative side, so a turn of -10 has to be expressed as
        /// 350.
        /// </summary>
        public const float YawMin = 0;
        public const float YawMax = 360;
        public const float YawPrecision = 0.1f;

        public const float PitchMin = 0;
        public const float PitchMax = 360;
        public const float PitchPrecision = 0.1f;

        public const float DeltaXZThreshold = 0.15f;
        public const float DeltaYThreshold = 0.07f;
        public const float DeltaYawThreshold = 3.1f;
        public const float DeltaPitchThreshold = 0.3f;
    }
}
