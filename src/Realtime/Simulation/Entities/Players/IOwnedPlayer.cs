/*
 * Widens the general player view with what running commands needs: the tick's shots, damage and
 * kills, the weapon, the skills with their settings, and the checks for attacking. Several members
 * return references into the player's state, so assigning through them changes the state itself.
 */
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Entities.Weapon;

namespace Tarnvale.Common.Realtime.Entities;

/// <summary>A player whose commands this simulation runs.</summary>
public interface IOwnedPlayer : IPlayer
{
    PooledList<ShotInfo> Shots { get; }
    PooledList<DamageInfo> Damages { get; }
    PooledList<KillInfo> Kills { get; }
    IOwnedWeapon CurrentWeapon { get; }
    CharacterInfo Info { get; }
    IReadOnlyPooledList<IOwnedSkill> Skills { get; }
    bool CanUseFirstAidKit { get; }
    bool CanAttack { get; }
    bool IsCastingAnySkill { get; }
    bool IsAimingWithSkill { get; }
    /// <summary>
    /// Hides the narrower Effects of IPlayer; which one a caller gets depends on the interface type
    /// of its variable.
    /// </summary>
    new IOwnedPlayerEffects Effects { get; }
    ref CombatStateComponent CombatState { get; }
    ref StunExpireComponent StunExpire { get; }
    ref RootExpireComponent RootExpire { get; }
    ref InvisibleExpireComponent InvisibleExpire { get; }
    ref InvisibleActivatedComponent InvisibleActivated { get; }
    bool CanUseSkill(SkillName skillName);
    /// <summary>
    /// Null when the player has no skill of that name, so callers must test the result.
    /// </summary>
    OwnedSkill? GetFirstOwnedSkill(SkillName skillName);
    /// <summary>
    /// T is the settings type or trait interface that the caller expects for this skill.
    /// </summary>
    T? GetFirstSkillInfo<T>(SkillName skillName)
        where T : class;
    (TSkill? Skill, TInfo? Info) GetFirstSkillWithInfo<TSkill, TInfo>(SkillName skillName)
        where TSkill : class
        where TInfo : class;
}
