/*
 * Pairs a skill view with its design record. The record stays fixed, while state, name and
 * usability are forwarded to the view on each read.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Entities.Skills;

public interface IOwnedSkill
{
    SkillInfo Info { get; }
    Skill Skill { get; }
    SkillState State { get; }
    SkillName Name { get; }
    bool CanUseSkill { get; }
}

/// <summary>A skill's view together with its design record.</summary>
public sealed class OwnedSkill(Skill skill, SkillInfo skillInfo) : IOwnedSkill
{
    public SkillInfo Info { get; } = skillInfo;
    public Skill Skill { get; } = skill;
    public SkillState State => Skill.State;
    public SkillName Name => Skill.Name;
    /// <summary>
    /// Goes through the virtual property, so a subclass's own rule decides.
    /// </summary>
    public bool CanUseSkill => Skill.CanUseSkill;

    public override string ToString() => Skill.ToString();
}
