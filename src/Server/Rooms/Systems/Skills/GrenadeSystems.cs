/*
 * Follows a grenade from its throw to its explosion. Once a shared throw command has been
 * executed, its system adds the skill to the thrower's GrenadesInFlight, and
 * GrenadeExplosionSystem has to take it out again before anything happens, so a reported explosion
 * without a throw is refused. The victims are those the command names, and Catch decides by the
 * type of the skill info whether they are hurt, stunned or healed.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Commands;
using Tarnvale.Common.Realtime.Systems.Contracts;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Systems.Skills;

internal sealed class ThrowGrenadeSystem : UseGrenadeCommandSystem, IEntitySystemExecutedEvent<MatchContext>
{
    public void OnExecuted(MatchContext context) => context.Fighter.GrenadesInFlight.Add(SkillName);
}

internal sealed class ThrowStunGrenadeSystem : UseStunGrenadeCommandSystem, IEntitySystemExecutedEvent<MatchContext>
{
    public void OnExecuted(MatchContext context) => context.Fighter.GrenadesInFlight.Add(SkillName);
}

internal sealed class ThrowHealingGrenadeSystem
    : UseHealingGrenadeCommandSystem,
        IEntitySystemExecutedEvent<MatchContext>
{
    public void OnExecuted(MatchContext context) => context.Fighter.GrenadesInFlight.Add(SkillName);
}

/// <summary>One explosion for each throw, also after the thrower's death, and each victim is caught once.</summary>
internal sealed class GrenadeExplosionSystem(SimulationDataCode code, SkillName skill)
    : ServerCommandSystem<IExplosionCommandData>(code)
{
    protected override bool Execute(Match match, Fighter actor, IExplosionCommandData command)
    {
        if (!actor.GrenadesInFlight.Remove(skill))
            return false;

        var info = actor.GetFirstOwnedSkill(skill)!.Info;
        // Walks the match's fighters and not the command's lists: an id named twice or in both
        // lists is caught once, and an unknown id not at all. A direct hit takes precedence over
        // splash.
        foreach (var victim in match.Fighters)
        {
            var isDirect = command.DirectVictims.Contains(victim.Id);
            if (isDirect || command.SplashVictims.Contains(victim.Id))
                Catch(match.Combat, actor, victim, info, isDirect);
        }
        return true;
    }

    private void Catch(Combat combat, Fighter thrower, Fighter victim, SkillInfo info, bool isDirect)
    {
        var props = isDirect ? DamageProps.Normal : DamageProps.Splash;
        switch (info)
        {
            case GrenadeSkillInfo frag:
                combat.TryHurt(
                    thrower,
                    victim,
                    isDirect ? frag.Damage : frag.SplashDamage,
                    Combat.Source(skill),
                    props
                );
                break;
            case GrenadeStunSkillInfo stun:
                // The stun depends on the damage: a victim for whom TryHurt returns false is not
                // stunned either.
                if (
                    combat.TryHurt(
                        thrower,
                        victim,
                        isDirect ? stun.Damage : stun.SplashDamage,
                        Combat.Source(skill),
                        props
                    )
                )
                    combat.Stun(victim, stun.StunTime);
                break;
            // The dead and the other team fail this guard, match no case and get nothing. Direct
            // or splash makes no difference to the healing.
            case HealingGrenadeSkillInfo heal when victim.IsAlive && victim.Team == thrower.Team:
                combat.HealOverTime(
                    victim,
                    thrower.Id,
                    HealType.HealingGrenade,
                    heal.HealingPercent,
                    heal.HealInterval,
                    heal.HealIntervalsPerUsage
                );
                break;
        }
    }
}
