/*
 * Splits the state of a skill into small structs so that each part can have its own audience.
 * State, aiming, casting and activating are marked for all clients, while expiry ticks, uses,
 * tokens and charges are marked for the owner. SkillComponents puts the parts back together.
 */
namespace Tarnvale.Common.Realtime.Data;

/// <summary>
/// Default is 0, so a zeroed SkillBaseComponent starts in that state.
/// </summary>
public enum SkillState : byte
{
    Default = 0,
    Active = 1,
    Reloading = 2,
    Unavailable = 3,
}

/// <summary>The state of one skill. Each kind of skill uses only some of the components.</summary>
public record struct SkillComponents
{
    public SkillBaseComponent Base;
    public SkillStateExpireComponent StateExpire;
    public SkillAimingComponent Aiming;
    public SkillCastingComponent Casting;
    public SkillCastingExpireComponent CastingExpire;
    public SkillActivatingComponent Activating;
    public SkillActivationPeriodExpireComponent ActivationPeriodExpire;
    public SkillConsumableComponent Consumable;
    public SkillTokenComponent Token;
    public SkillChargeableComponent Chargeable;
    public StepSpeedMultiplierComponent StepSpeed;
}

public record struct SkillBaseComponent : IForAll
{
    public SkillName Name;
    public SkillState State;
}

/// <summary>
/// Kept apart from SkillBaseComponent because the state is for all clients but the tick at which it
/// ends is for the owner.
/// </summary>
public record struct SkillStateExpireComponent : IForOwner
{
    public int ExpireAt;
}

public record struct SkillAimingComponent : IForAll
{
    public bool Aiming;
}

public record struct SkillCastingComponent : IForAll
{
    public bool Casting;
}

public record struct SkillCastingExpireComponent : IForOwner
{
    public int CastingExpireAt;
}

public record struct SkillActivatingComponent : IForAll
{
    public bool Activating;
}

public record struct SkillActivationPeriodExpireComponent : IForOwner
{
    public int ActivationPeriodExpireAt;
}

/// <summary>
/// UseCount runs upwards: with an AvailableCount of 2, the skill is usable at 0 and 1 but not at 2.
/// </summary>
public record struct SkillConsumableComponent : IForOwner
{
    public int UseCount;

    /// <summary>The skill is usable while the use count is below this.</summary>
    public int AvailableCount;
}

public record struct SkillTokenComponent : IForOwner
{
    public int Tokens;
}

/// <summary>
/// Charges are bytes, so check for 0 before taking one: an unchecked decrement there wraps to 255.
/// </summary>
public record struct SkillChargeableComponent : IForOwner
{
    public byte MaxCharges;
    public byte CurrentCharges;
    public int NextChargeAt;
}

public record struct StepSpeedMultiplierComponent
{
    public int NextStepAt;
    public byte CurrentStep;
}
