/*
 * Holds the state of effects that change how a player moves, with the ticks at which they start,
 * step or end. Haste and slowing also carry multipliers, which the extension methods force back
 * into the ranges set in Constants.
 */
using Tarnvale.Common.Utils;

namespace Tarnvale.Common.Realtime.Data;

/// <summary>
/// Stores a start tick but no expiry, unlike sprint and the dashes.
/// </summary>
public record struct RunComponent : IForOwner
{
    public bool IsActive;
    public int ActivateAt;
}

public record struct SprintComponent : IForOwner
{
    public bool IsActive;
    public int ExpireAt;
}

public record struct SlowingDashComponent : IForOwner
{
    public bool IsActive;
    public int ExpireAt;
}

public record struct SerialDashComponent : IForOwner
{
    public bool IsActive;
    public int ExpireAt;
}

/// <summary>
/// Move speed and attack speed have their own multipliers and step ticks, so they can change at
/// different moments, yet they share one IsActive flag.
/// </summary>
public record struct HasteComponent
{
    public bool IsActive;
    public float MoveSpeedMultiplier;
    public int IncreaseMoveSpeedAt;
    public int DecreaseMoveSpeedAt;
    public float AttackSpeedMultiplier;
    public int IncreaseAttackSpeedAt;
    public int DecreaseAttackSpeedAt;
}

public static class HasteComponentExtensions
{
    /// <summary>
    /// Changes the component in place, so call it on the stored field and not on a copy. A
    /// multiplier of 2.3 becomes 2.
    /// </summary>
    public static void ClampMoveSpeedMultiplier(this ref HasteComponent self) =>
        self.MoveSpeedMultiplier = MathUtils.Clamp(
            self.MoveSpeedMultiplier,
            Constants.MinSpeedMultiplier,
            Constants.MaxSpeedMultiplier
        );

    public static void ClampAttackSpeedMultiplier(this ref HasteComponent self) =>
        self.AttackSpeedMultiplier = MathUtils.Clamp(
            self.AttackSpeedMultiplier,
            Constants.MinAttackSpeedMultiplier,
            Constants.MaxAttackSpeedMultiplier
        );
}

public record struct SlowingComponent : IForAll
{
    public bool IsActive;
    public int NextSpeedIncreaseAt;
    public int NextSpeedDecreaseAt;
    public float SpeedMultiplier;
}

public static class SlowingComponentExtensions
{
    /// <summary>
    /// Uses the same 0 to 2 range as haste's move speed, so changing those constants affects both.
    /// </summary>
    public static void ClampSpeedMultiplier(this ref SlowingComponent self) =>
        self.SpeedMultiplier = MathUtils.Clamp(
            self.SpeedMultiplier,
            Constants.MinSpeedMultiplier,
            Constants.MaxSpeedMultiplier
        );
}
