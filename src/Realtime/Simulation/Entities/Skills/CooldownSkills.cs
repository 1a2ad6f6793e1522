/*
 * Builds kinds of skill on a common cooldown base, adding casting, an activation period, a toggle
 * or speed steps. Their properties are windows onto the skill's state components, so the objects
 * themselves hold no values that would be lost when the state is replaced. Systems that drive a
 * skill reach it through the ForSystem interfaces.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Entities.Skills;

/// <summary>
/// Adds only the cooldown interfaces; the behaviour comes from Skill.
/// </summary>
public class SimpleUsableCooldownSkill(ISkillRef skillRef) : Skill(skillRef), ICooldownSkill, ICooldownSkillForSystem;

public sealed class CastableSkill(ISkillRef skillRef)
    : SimpleUsableCooldownSkill(skillRef),
        ICastableSkill,
        ICastableSkillForSystem
{
    /// <summary>
    /// While this is true for one of the player's skills, OwnedPlayer.CanAttack is false.
    /// </summary>
    public bool Casting
    {
        get => Components.Casting.Casting;
        set => Components.Casting.Casting = value;
    }

    /// <summary>
    /// Kept in a different component from the flag, so setting one does not change the other; code
    /// that starts or ends a cast has to handle both.
    /// </summary>
    public int CastingExpireAt
    {
        get => Components.CastingExpire.CastingExpireAt;
        set => Components.CastingExpire.CastingExpireAt = value;
    }
}

public sealed class ActivationPeriodSkill(ISkillRef skillRef)
    : SimpleUsableCooldownSkill(skillRef),
        IActivationPeriodSkill,
        IActivationPeriodSkillForSystem
{
    public bool IsActivating
    {
        get => Components.Activating.Activating;
        set => Components.Activating.Activating = value;
    }

    /// <summary>
    /// Separate from IsActivating in the state, so changing this value alone neither starts nor
    /// ends the activation.
    /// </summary>
    public int ActivationPeriodExpireAt
    {
        get => Components.ActivationPeriodExpire.ActivationPeriodExpireAt;
        set => Components.ActivationPeriodExpire.ActivationPeriodExpireAt = value;
    }
}

/// <summary>A toggle: using it while it is active switches it off.</summary>
public sealed class ActiveBarrierSkill(ISkillRef skillRef) : SimpleUsableCooldownSkill(skillRef)
{
    /// <summary>
    /// Replaces the base rule without calling it, because Active has to count as usable for the
    /// skill to be switched off; states other than these two refuse it.
    /// </summary>
    public override bool CanUseSkill => State is SkillState.Default or SkillState.Active;
}

public sealed class RunSkill(ISkillRef skillRef)
    : SimpleUsableCooldownSkill(skillRef),
        IStepSpeedMultiplierSkillForSystem
{
    public int NextStepAt
    {
        get => Components.StepSpeed.NextStepAt;
        set => Components.StepSpeed.NextStepAt = value;
    }

    /// <summary>
    /// A byte, so it holds 0 to 255, whereas the StepCount setting is an int.
    /// </summary>
    public byte CurrentStep
    {
        get => Components.StepSpeed.CurrentStep;
        set => Components.StepSpeed.CurrentStep = value;
    }
}
