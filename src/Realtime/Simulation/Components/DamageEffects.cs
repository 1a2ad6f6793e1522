/*
 * Holds the state of effects that alter damage, as plain structs of flags, multipliers, counters
 * and absolute ticks. The audience markers differ: critical enchant and the repeated zoom boost
 * have none.
 */
using Tarnvale.Common.Utils;

namespace Tarnvale.Common.Realtime.Data;

public record struct PowerAttackComponent : IForAll
{
    public bool IsPowerAttackAvailable;
    public int ActivatedAt;
    public int ExpireAt;
}

public record struct RageComponent : IForOwner
{
    public bool IsActive;
    public float DamageMultiplier;
    public int IncreaseDamageAt;
    public int DecreaseDamageAt;
}

public static class RageComponentExtensions
{
    /// <summary>
    /// Works on the caller's own storage through ref, so clamping a local copy leaves the stored
    /// component unchanged. The range is 1 to 3: 3.4 becomes 3, and the 0 of a default component
    /// becomes 1.
    /// </summary>
    public static void ClampDamageMultiplier(this ref RageComponent self) =>
        self.DamageMultiplier = MathUtils.Clamp(
            self.DamageMultiplier,
            Constants.MinDamageMultiplier,
            Constants.MaxDamageMultiplier
        );
}

public record struct ZoomedDamageComponent : IForOwner
{
    public bool IsActive;
    public float DamageMultiplier;
    public int IncreaseDamageMultiplierAt;
    public int AppliedTokens;
}

public record struct MeleeComboComponent : IForOwner
{
    public bool IsActive;
    public float DamageMultiplier;
}

public record struct CriticalEnchantComponent
{
    public bool IsActive;
    public int ExpireAt;
}

public record struct ZoomRepeatedBoostComponent
{
    public bool IsActive;
    public float DamageMultiplier;
    public int TargetHitCount;
    public int DecreaseHitCountAt;
    public EntityId LastTargetId;
}
