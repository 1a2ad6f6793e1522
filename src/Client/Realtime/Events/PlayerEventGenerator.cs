/*
 * Turns the difference between two states of one player into queued events. Subclasses choose the
 * pair of states and call the comparisons they need; nothing is kept between calls. The helpers
 * only enqueue, on the server or the client queue of SimulationEvents, and do not raise anything
 * themselves. Most events come from a field that differs, but damages and heals are taken from the
 * next state alone.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.Events;

/// <summary>The comparisons of two states of a player that are the same for local and remote players.</summary>
public abstract class PlayerEventGenerator
{
    /// <summary>
    /// Health from 100 to 99.995 stays silent, while 100 to 99.9 is reported.
    /// </summary>
    private const float ExpendablesTolerance = 0.01f;

    /// <summary>
    /// Needs at least as many skills in next as in previous, in the same order, because it pairs
    /// them by index. Callers check this first.
    /// </summary>
    protected static void CompareSkills(
        SimulationEvents queues,
        PlayerEventsBase player,
        in PlayerState previous,
        in PlayerState next,
        int tick
    )
    {
        for (var i = 0; i < previous.Skills.Count; i++)
            CompareSkill(queues, player, previous.Skills.Span[i], next.Skills.Span[i], tick);
    }

    protected static void CompareSkill(
        SimulationEvents queues,
        PlayerEventsBase player,
        in SkillComponents previous,
        in SkillComponents next,
        int tick
    )
    {
        var name = next.Base.Name;
        if (previous.Base.State != next.Base.State)
            queues.EnqueueClient(
                player,
                new SkillStateChangedEvent(player.Id, name, previous.Base.State, next.Base.State, tick)
            );
        // Aiming and casting are compared as whole components, though only one value of each is
        // passed on.
        if (previous.Aiming != next.Aiming)
            queues.EnqueueClient(player, new SkillAimChangeEvent(name, next.Aiming.Aiming, IsFromServer: true));
        if (previous.Casting != next.Casting)
            queues.EnqueueClient(player, new SkillCastChangedEvent(name, next.Casting.Casting));
        if (previous.Token != next.Token)
            queues.EnqueueServer(player, new SkillTokenChangedEvent(name, next.Token.Tokens));
        // A new maximum alone raises nothing; it is sent along when the current charges change.
        if (previous.Chargeable.CurrentCharges != next.Chargeable.CurrentCharges)
            queues.EnqueueServer(
                player,
                new SkillChargeChangedEvent(name, next.Chargeable.CurrentCharges, next.Chargeable.MaxCharges)
            );
    }

    protected static void CompareHealth(
        SimulationEvents queues,
        PlayerEventsBase player,
        in PlayerState previous,
        in PlayerState next,
        int tick
    )
    {
        // The list holds the damage of this state, so it is reported without looking at the
        // previous one. It is passed on uncopied.
        if (next.Damages is { Count: > 0 })
            queues.EnqueueServer(player, new DamagedServerEvent(next.Id, next.Damages, tick));
        // Either value is enough, and a change of both still gives a single event, which carries
        // no amounts.
        if (
            Math.Abs(previous.Health.Health - next.Health.Health) > ExpendablesTolerance
            || Math.Abs(previous.Armor.Armor - next.Armor.Armor) > ExpendablesTolerance
        )
            queues.EnqueueServer(player, new ExpendablesEvent());
    }

    protected static void CompareWeapon(
        SimulationEvents queues,
        PlayerEventsBase player,
        in WeaponBaseComponent previous,
        in WeaponBaseComponent next
    )
    {
        if (previous.State != next.State)
            queues.EnqueueServer(player, new WeaponStateChangedEvent(player.Id, previous.State, next.State));
        if (previous.AttackInterval != next.AttackInterval)
            queues.EnqueueServer(player, new AttackIntervalChangeEvent(next.AttackInterval));
    }

    protected static void CompareEffects(
        SimulationEvents queues,
        PlayerEventsBase player,
        in EffectComponents previous,
        in EffectComponents next
    )
    {
        // Only the flag is compared; the type is taken from the next state, also when the effect
        // ends.
        RaiseIf(
            previous.Death.IsActive != next.Death.IsActive,
            new DeathEffectEvent(next.Death.Type, next.Death.IsActive)
        );
        RaiseIf(previous.Haste.IsActive != next.Haste.IsActive, new HasteChangeEvent(next.Haste.IsActive));
        RaiseIf(
            previous.CriticalEnchant.IsActive != next.CriticalEnchant.IsActive,
            new CriticalEnchantChangeEvent(next.CriticalEnchant.IsActive)
        );
        // Stun, root and invisibility compare the whole Base component, so any difference in it
        // raises the event, with the flag as it is now.
        RaiseIf(previous.Stun.Base != next.Stun.Base, new StunChangeEvent(next.Stun.Base.IsStunned));
        RaiseIf(previous.Root.Base != next.Root.Base, new RootChangeEvent(next.Root.Base.IsRooted));
        RaiseIf(
            previous.Invisible.Base != next.Invisible.Base,
            new InvisibilityChangeEvent(next.Invisible.Base.IsInvisible)
        );
        RaiseIf(previous.Heal.IsHealing != next.Heal.IsHealing, new HealChangeEvent(next.Heal.IsHealing));
        RaiseIf(previous.Run.IsActive != next.Run.IsActive, new RunChangeEvent(next.Run.IsActive));
        RaiseIf(previous.Sprint.IsActive != next.Sprint.IsActive, new SprintChangeEvent(next.Sprint.IsActive));
        // Compares what would be shown rather than the raw component, so a difference in fields
        // that Shown leaves out raises nothing.
        RaiseIf(Shown(previous.Rage) != Shown(next.Rage), Shown(next.Rage));
        RaiseIf(Shown(previous.ZoomedDamage) != Shown(next.ZoomedDamage), Shown(next.ZoomedDamage));
        RaiseIf(
            previous.SlowingDash.IsActive != next.SlowingDash.IsActive,
            new SlowingDashChangeEvent(next.SlowingDash.IsActive)
        );
        RaiseIf(
            previous.SerialDash.IsActive != next.SerialDash.IsActive,
            new SerialDashChangeEvent(next.SerialDash.IsActive)
        );
        RaiseIf(previous.Slowing.IsActive != next.Slowing.IsActive, new SlowingChangedEvent(next.Slowing.IsActive));

        // The record is built by the caller even when nothing changed; as a struct passed by value
        // it needs no allocation for that.
        void RaiseIf<T>(bool changed, T record)
            where T : struct, IServerEvent
        {
            if (changed)
                queues.EnqueueServer(player, record);
        }
    }

    protected static void ReportHealsAndDeath(
        SimulationEvents queues,
        PlayerEventsBase player,
        in PlayerState previous,
        in PlayerState next,
        int tick
    )
    {
        if (next.Heals is { Count: > 0 })
            queues.EnqueueServer(player, new HealingServerEvent(next.Heals));

        var kill = next.ServerEvents.KillInfo;
        // A default killer means there is no kill to report. Comparing with the previous state
        // reports a kill once: default to 7 fires, while 7 to 7 in the following state does not.
        // The event goes to the streams of the player who fell, although its actor is the killer.
        if (kill.LastKiller != default && kill.LastKiller != previous.ServerEvents.KillInfo.LastKiller)
            queues.EnqueueServer(
                player,
                new KilledServerEvent(kill.LastKiller, next.Id, kill.DamageSource, next.CharacterName, tick)
            );
    }

    /// <summary>
    /// Defines which rage values count as a change, as well as what the event contains.
    /// </summary>
    private static RageChangedEvent Shown(in RageComponent rage) => new(rage.DamageMultiplier, rage.IsActive);

    /// <summary>
    /// Zoomed damage works likewise: flag, multiplier and applied tokens decide.
    /// </summary>
    private static ZoomedDamageChangedEvent Shown(in ZoomedDamageComponent zoom) =>
        new(zoom.IsActive, zoom.DamageMultiplier, zoom.AppliedTokens);
}
