/*
 * Places skill objects and sets off mines. PlaceSystem acts once the base class has carried out an
 * activation: it spends a charge through SkillTimersSystem and puts the object where the command
 * says. MineExplosionSystem answers a client's report for mines of its one kind. CanSetOff checks
 * the report against the state held here, then the mine is marked as exploded and given a new
 * expiry, and Affect applies the result to whoever stepped on it.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Commands;
using Tarnvale.Common.Realtime.Systems.Contracts;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Systems.Skills;

internal sealed class PlaceSystem(SimulationDataCode code, SkillName skill)
    : ActivateSkillEntitySystemBase(code, skill),
        IEntitySystemExecutedEvent<MatchContext>
{
    public void OnExecuted(MatchContext context)
    {
        var owned = context.Fighter.GetFirstOwnedSkill(SkillName)!;
        // SpendCharge casts to ChargeableSkill, so a skill placed this way has to be of that type.
        SkillTimersSystem.SpendCharge(owned, context.Match.Tick);
        context.Match.Placements.Place(
            context.Fighter,
            owned.Info,
            context.GetCommand<IPlacementCommandData>()!.Transform
        );
    }
}

/// <summary>A mine goes off for the first who reports stepping on it. Clients report as often as they touch it.</summary>
internal sealed class MineExplosionSystem(SimulationDataCode code, SkillName kind)
    : ServerCommandSystem<IMineExplosionCommandData>(code)
{
    // The client's test has the body's width in it and is a frame ahead of the position that we hold.
    private const float ReachTolerance = 3;

    // A spent mine stays for a moment, so that every client sees it go off before it disappears.
    private const int LingerTicks = 4 * Constants.MinTicksBeforeRemoving;

    protected override bool Execute(Match match, Fighter actor, IMineExplosionCommandData command)
    {
        // Taken by reference, so that the marks below land in the stored mine and not in a copy.
        foreach (ref var mine in match.Placements.MinesOf(kind).Span)
        {
            if (
                mine.Id != command.MineId
                || match.FindFighter(mine.OwnerId) is not { } owner
                || !CanSetOff(mine, owner, actor, match.Tick)
            )
                continue;

            var info = match.Placements.InfoOf(mine.Id);
            mine.Explosion.IsExploded = true;
            mine.Explosion.ExplodedAt = match.Tick;
            // A trap mine stays at least as long as it holds its victim. For other kinds the cast
            // gives null, and LingerTicks decides.
            mine.Expire.ExpireAt = match.Tick + Math.Max(LingerTicks, (info as TrapMineSkillInfo)?.TrapTime ?? 0);
            Affect(match.Combat, owner, actor, info);
            return true;
        }
        return false;
    }

    private bool CanSetOff(in MineState mine, Fighter owner, Fighter actor, int now)
    {
        var reach = mine.Explosion.ExplosionRadius + ReachTolerance;
        // The team test turns on the kind: a MedKitMine needs someone of the owner's team, any
        // other kind an opponent. IsInside is given the reach squared, so a radius of 5 makes a
        // reach of 8 and is passed as 64.
        return actor.IsAlive
            && !mine.Explosion.IsExploded
            && now >= mine.Explosion.ActiveAt
            && (actor.Team == owner.Team) == (kind == SkillName.MedKitMine)
            && actor.Transform.IsInside(mine.Transform, reach * reach);
    }

    private void Affect(Combat combat, Fighter owner, Fighter victim, MineSkillInfoBase info)
    {
        switch (info)
        {
            // The hold and the owner's trap count depend on TryHurt answering true; otherwise the
            // mine is spent without either.
            case TrapMineSkillInfo trap:
                if (combat.TryHurt(owner, victim, trap.Damage, Combat.Source(kind)))
                {
                    combat.Root(victim, trap.TrapTime);
                    owner.Participant.Record.CaughtInTraps++;
                }
                break;
            case FireMineSkillInfo fire:
                if (combat.TryHurt(owner, victim, fire.InstantDamage, Combat.Source(kind)))
                    combat.Ignite(owner, victim);
                break;
            case MedKitMineSkillInfo heal:
                combat.HealOverTime(
                    victim,
                    owner.Id,
                    HealType.MedKitMine,
                    heal.HealingPercent,
                    heal.HealInterval,
                    heal.HealIntervalsPerUsage
                );
                break;
        }
    }
}
