using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Commands;
using Tarnvale.Common.Realtime.Systems.Contracts;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Systems.Skills;

internal sealed class SerialDashSystem : UseSerialDashCommandSystem, IEntitySystemExecutedEvent<MatchContext>
{
    public void OnExecuted(MatchContext context) =>
        SkillTimersSystem.SpendCharge(context.Fighter.GetFirstOwnedSkill(SkillName)!, context.Match.Tick);
}

internal sealed class SlowingDashSystem : UseSlowingDashCommandSystem, IEntitySystemExecutedEvent<MatchContext>
{
    public void OnExecuted(MatchContext context) => context.Fighter.DashVictims.Clear();
}

/// <summary>A dash hurts and slows each enemy that it touches once.</summary>
internal sealed class DashHitSystem()
    : ServerCommandSystem<EnemySlowingDashHitCommandData>(SimulationDataCode.EnemySlowingDashHit)
{
    protected override bool Execute(Match match, Fighter actor, EnemySlowingDashHitCommandData command)
    {
        // Not the effect's flag: a touch in the dash's last frame is reported on the tick at which it expires.
        if (
            match.Tick > actor.Effects.SlowingDash.ExpireAt
            || actor.GetFirstSkillInfo<SlowingDashSkillInfo>(SkillName.SlowingDash) is not { } dash
            || !actor.DashVictims.Add(command.VictimId)
        )
            return false;

        var victim = match.FindFighter(command.VictimId);
        if (!match.Combat.TryHurt(actor, victim, dash.Damage, Combat.Source(SkillName.SlowingDash)))
            return false;

        match.Combat.SlowTo(victim, dash.DecreaseSpeedMultiplier);
        return true;
    }
}
