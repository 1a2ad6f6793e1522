/*
 * Adds a limited number of uses to cooldown skills, counted in the skill's state components.
 */
namespace Tarnvale.Common.Realtime.Entities.Skills;

public class ConsumableSkill(ISkillRef skillRef)
    : SimpleUsableCooldownSkill(skillRef),
        IConsumableSkill,
        IConsumableSkillForSystem
{
    public int UseCount
    {
        get => Components.Consumable.UseCount;
        set => Components.Consumable.UseCount = value;
    }

    public int AvailableCount
    {
        get => Components.Consumable.AvailableCount;
        set => Components.Consumable.AvailableCount = value;
    }

    /// <summary>
    /// With 2 available, use counts 0 and 1 pass and 2 is refused; an available count of 0 blocks
    /// the skill from the start.
    /// </summary>
    public override bool CanUseSkill => base.CanUseSkill && UseCount < AvailableCount;
}

/// <summary>
/// Repeats the aiming flag because a class can have only one base, and this one needs the use
/// limit.
/// </summary>
public sealed class GrenadeSkill(ISkillRef skillRef) : ConsumableSkill(skillRef), IAimingSkill, IAimingSkillForSystem
{
    public bool Aiming
    {
        get => Components.Aiming.Aiming;
        set => Components.Aiming.Aiming = value;
    }
}
