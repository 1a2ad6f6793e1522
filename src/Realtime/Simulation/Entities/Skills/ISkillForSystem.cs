/*
 * Splits the writable skill data into a small base and one interface per capability, so a system
 * can ask for just the fields it changes. One skill class can implement several of these beside
 * the read-only interfaces.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Entities.Skills;

/// <summary>The writable side of a skill, which only systems use.</summary>
public interface ISkillForSystem
{
    SkillName Name { get; }
    SkillState State { get; set; }
}

public interface ICooldownSkillForSystem : ISkillForSystem
{
    /// <summary>
    /// Declared here and not in the base, so code that holds only an ISkillForSystem can't set an
    /// expiry.
    /// </summary>
    int StateExpireAt { get; set; }
}

public interface ICastableSkillForSystem : ISkillForSystem
{
    bool Casting { get; set; }
    int CastingExpireAt { get; set; }
}

public interface IAimingSkillForSystem : ISkillForSystem
{
    bool Aiming { get; set; }
}

public interface IActivationPeriodSkillForSystem : ISkillForSystem
{
    bool IsActivating { get; set; }
    int ActivationPeriodExpireAt { get; set; }
}

public interface IConsumableSkillForSystem : ISkillForSystem
{
    int UseCount { get; set; }
    int AvailableCount { get; set; }
}

public interface IChargeableSkillForSystem : ISkillForSystem
{
    byte MaxCharges { get; set; }
    byte CurrentCharges { get; set; }
}

/// <summary>
/// Extends the chargeable interface, so code that schedules the next charge can also reach the
/// charge counts.
/// </summary>
public interface IRechargeableSkillForSystem : IChargeableSkillForSystem
{
    int NextChargeAt { get; set; }
}

public interface IStepSpeedMultiplierSkillForSystem : ISkillForSystem
{
    int NextStepAt { get; set; }
    byte CurrentStep { get; set; }
}

public interface ITokenSkillForSystem : ISkillForSystem
{
    int Tokens { get; set; }
}
