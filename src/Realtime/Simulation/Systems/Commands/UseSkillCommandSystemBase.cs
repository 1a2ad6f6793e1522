/*
 * Runs the cycle that the skill commands share. The public Execute finds the player's skill and
 * its info, then hands them to the protected Execute, which checks the state, marks the skill
 * active and calls OnUsed for the skill's own effects. Subclasses can step in at each of these
 * three points: before the lookup, around the state change, or after it. The offensive and support
 * variants use the first to demand that the skill sits in the matching slot.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Common.Realtime.Systems.Commands;

/// <summary>Starts a skill's cooldown cycle. A character who lacks the skill is refused.</summary>
public abstract class UseSkillCommandSystemBase<TSkill, TInfo>(SimulationDataCode dataCode, SkillName skillName)
    : OwnedPlayerCommandSystemBase(dataCode)
    where TSkill : class, ISkillForSystem
    where TInfo : SkillInfo
{
    public SkillName SkillName { get; } = skillName;

    public override bool Execute(IOwnedPlayerCommandExecutionContext context)
    {
        // Either part can be null, and a null in one is enough to refuse the command.
        var (skill, skillInfo) = context.Player.GetFirstSkillWithInfo<TSkill, TInfo>(SkillName);
        if (skill is null || skillInfo is null)
            return false;

        try
        {
            return Execute(context, skill, skillInfo);
        }
        catch (Exception error)
        {
            // Rethrown with the player, skill and game in the message; the first exception is kept
            // as the inner one.
            throw new Exception(
                $"{error.Message} player = {context.Player}, playerSkill = {skill}, game = {context.Game}.",
                error
            );
        }
    }

    /// <summary>
    /// Needs a cooldown skill in its default state that the player may use now. The checks come
    /// before any write, so a refused command leaves the player unchanged.
    /// </summary>
    protected virtual bool Execute(IOwnedPlayerCommandExecutionContext context, TSkill skill, TInfo skillInfo)
    {
        if (
            skill is not ICooldownSkillForSystem { State: SkillState.Default } cooldownSkill
            || !context.Player.CanUseSkill(skill.Name)
        )
            return false;

        // Using any skill gives a hidden player away.
        context.Player.InvisibleExpire.ExpireAt = 0;
        cooldownSkill.State = SkillState.Active;
        // State and expiry are set before OnUsed because overrides read the expiry for their own
        // effects. The invisibility expiry is likewise cleared first, so that stealth skills can
        // set a new one.
        cooldownSkill.StateExpireAt = context.Ticker.Current + skillInfo.ActiveTime;
        OnUsed(context, skill, skillInfo);
        return true;
    }

    /// <summary>What the skill does beyond turning active.</summary>
    protected virtual void OnUsed(IOwnedPlayerCommandExecutionContext context, TSkill skill, TInfo skillInfo) { }
}

public abstract class UseOffensiveSkillCommandSystemBase<TSkill, TInfo>(
    SimulationDataCode dataCode,
    SkillName skillName
) : UseSkillCommandSystemBase<TSkill, TInfo>(dataCode, skillName)
    where TSkill : class, ISkillForSystem
    where TInfo : SkillInfo
{
    /// <summary>
    /// The slot is compared first, so a skill that is owned but not in the offensive slot is
    /// refused without a lookup.
    /// </summary>
    public override bool Execute(IOwnedPlayerCommandExecutionContext context) =>
        context.Player.Info.OffensiveSkillName == SkillName && base.Execute(context);
}

public abstract class UseSupportSkillCommandSystemBase<TSkill, TInfo>(SimulationDataCode dataCode, SkillName skillName)
    : UseSkillCommandSystemBase<TSkill, TInfo>(dataCode, skillName)
    where TSkill : class, ISkillForSystem
    where TInfo : SkillInfo
{
    public override bool Execute(IOwnedPlayerCommandExecutionContext context) =>
        context.Player.Info.SupportSkillName == SkillName && base.Execute(context);
}

/// <summary>
/// Fixes the info type for skills that need only the common SkillInfo values.
/// </summary>
public abstract class ActivateSkillEntitySystemBase<TSkill>(SimulationDataCode dataCode, SkillName skillName)
    : UseSkillCommandSystemBase<TSkill, SkillInfo>(dataCode, skillName)
    where TSkill : class, ISkillForSystem;

public abstract class ActivateSkillEntitySystemBase(SimulationDataCode dataCode, SkillName skillName)
    : ActivateSkillEntitySystemBase<ISkillForSystem>(dataCode, skillName);
