/*
 * Gives fighters health back in three ways, all through the match's Combat. A med kit use hands a
 * heal over time to Combat, while a kill heals its killer at once. Delayed pulses wait in the
 * fighter's PendingHeals, and HealOverTimeSystem pays each one out when its tick has come.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Commands;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Server.Rooms.Systems.Skills;

internal sealed class MedKitSystem : UseMedKitCommandSystem, IEntitySystemExecutedEvent<MatchContext>
{
    public void OnExecuted(MatchContext context)
    {
        var fighter = context.Fighter;
        var kit = fighter.GetFirstSkillInfo<MedKitSkillInfo>(SkillName)!;
        context.Match.Combat.HealOverTime(
            fighter,
            fighter.Id,
            HealType.MedKit,
            kit.HealingPercent,
            kit.HealInterval,
            kit.HealIntervalsPerUsage
        );
    }
}

internal sealed class HealOverTimeSystem : IEntitySystem<MatchContext>
{
    public bool Execute(MatchContext context)
    {
        var pending = context.Fighter.PendingHeals;
        var countBefore = pending.Count;
        // Walks from the end, because RemoveAt shifts the later entries down and a forward walk
        // would skip one. At tick 100, pulses due at 90 and 100 are paid and one due at 110 stays.
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var pulse = pending[i];
            if (pulse.HealAt > context.Match.Tick)
                continue;

            pending.RemoveAt(i);
            context.Match.Combat.Heal(context.Fighter, pulse.Amount, pulse.HealType, pulse.SourcePlayerId);
        }
        return pending.Count < countBefore;
    }
}

/// <summary>Each kill gives back a share of the killer's maximum health, and marks the body.</summary>
internal sealed class HealingKillSystem : IEntitySystem<MatchContext>
{
    private static readonly int MarkTime = Constants.ToTicks(1500);

    public bool Execute(MatchContext context)
    {
        var (match, killer) = (context.Match, context.Fighter);
        // A killer who is dead by now gets no health, and the victims' bodies stay unmarked as
        // well.
        if (
            killer.Kills.Count == 0
            || killer.IsDead
            || killer.GetFirstSkillInfo<HealingKillSkillInfo>(SkillName.HealingKill) is not { } info
        )
            return false;

        foreach (var kill in killer.Kills.Span)
        {
            // The share is a fraction of the maximum health and is paid per kill: at 0.2 and 100
            // health, two kills give 20 each.
            match.Combat.Heal(killer, killer.MaxHealth * info.HealingPercent, HealType.HealingKill, killer.Id);
            match.FindFighter(kill.VictimId)!.Effects.Death = new DeathComponents
            {
                IsActive = true,
                ExpiredAt = match.Tick + MarkTime,
                Type = DeathEffectType.HealingKill,
            };
        }
        return true;
    }
}
