/*
 * Does the regular housekeeping of fighters and of the match. ClearTickListsSystem and
 * SkillTimersSystem work on one fighter's context, the other two on the whole Match. Recharging
 * has two ways in, the timer pass and SpendCharge, and both end in Recharge, which keeps a skill's
 * charges and its NextChargeAt in step.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Common.Realtime.Systems.Contracts;
using Tarnvale.Common.Realtime.Systems.Skills;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Systems;

/// <summary>
/// These lists must not be emptied between being filled and being read, by HealingKillSystem for
/// one. An entry left over in Kills would heal its killer again.
/// </summary>
internal sealed class ClearTickListsSystem : IEntitySystem<MatchContext>
{
    public bool Execute(MatchContext context)
    {
        var fighter = context.Fighter;
        fighter.Shots.Clear();
        fighter.Damages.Clear();
        fighter.State.Heals.Clear();
        fighter.Kills.Clear();
        return true;
    }
}

/// <summary>The shared casts and cooldowns, then the two timers that clients leave to the server.</summary>
internal sealed class SkillTimersSystem : IEntitySystem<MatchContext>
{
    private readonly DeactivateSkillCastingSystemModule<MatchContext> casts = new();
    private readonly SwitchSkillStateSystemModule<MatchContext> cooldowns = new();

    public bool Execute(MatchContext context)
    {
        var now = context.Match.Tick;
        casts.Execute(context, context.Player, context.Ticker);
        cooldowns.Execute(context, context.Player, context.Ticker);

        foreach (var owned in context.Fighter.Skills.Span)
        {
            if (owned.Skill is ActivationPeriodSkill stealth && now >= stealth.ActivationPeriodExpireAt)
                stealth.IsActivating = false;
            else if (owned is { Skill: ChargeableSkill skill, Info: IRechargeableSkillInfo info })
                Recharge(skill, info, now);
        }
        return true;
    }

    /// <summary>Takes a charge, and starts the recharging in the same tick so that the client's dial never lags.</summary>
    public static void SpendCharge(IOwnedSkill owned, int now)
    {
        var skill = (ChargeableSkill)owned.Skill;
        skill.CurrentCharges--;
        if (owned.Info is IRechargeableSkillInfo info)
            Recharge(skill, info, now);
    }

    /// <summary>
    /// A NextChargeAt of 0 means that no charge is loading, and a timer already running is not
    /// restarted. With 3 of 3 charges and a reload of 50, spending at ticks 100 and 120 leaves 1
    /// charge and the timer at 150. Tick 150 brings 2 and sets 200; tick 200 brings 3 and stops the
    /// timer.
    /// </summary>
    private static void Recharge(ChargeableSkill skill, IRechargeableSkillInfo info, int now)
    {
        if (skill.NextChargeAt != 0 && now >= skill.NextChargeAt)
        {
            skill.CurrentCharges++;
            skill.NextChargeAt = 0;
        }

        if (skill.CurrentCharges >= skill.MaxCharges)
            skill.NextChargeAt = 0;
        else if (skill.NextChargeAt == 0)
            skill.NextChargeAt = now + info.ChargeReload;
    }
}

internal sealed class PlacementExpirySystem : IEntitySystem<Match>
{
    public bool Execute(Match match)
    {
        match.Placements.RemoveExpired();
        return true;
    }
}

internal sealed class ModeSystem : IEntitySystem<Match>
{
    public bool Execute(Match match)
    {
        match.Rules.Update();
        return true;
    }
}
