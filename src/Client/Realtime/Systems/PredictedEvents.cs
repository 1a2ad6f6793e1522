/*
 * Builds client events from the local player's state after a shared system has run. Executing
 * hooks note old values in the context's Result, the system changes the player, and the methods
 * here pair a noted value with the current one and enqueue the event together with the player's
 * Events. They must therefore be called after the change and before Result is freed at the end of
 * the tick.
 */
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Entities.Weapon;

namespace Tarnvale.Client.Realtime.Systems;

/// <summary>How hooks tell the scene what the prediction has just done to the local player.</summary>
internal static class PredictedEvents
{
    extension(IClientExecutionContext context)
    {
        public ClientPlayer LocalPlayer => context.Game.LocalPlayer!;
        public IOwnedPlayerEffects Effects => context.LocalPlayer.Effects;
        public IOwnedWeapon Weapon => context.LocalPlayer.CurrentWeapon;

        public void Raise<T>(T record)
            where T : struct, IClientEvent => context.Events.EnqueueClient(context.LocalPlayer.Events, record);

        // For hooks that noted the state in Result; a caller that holds the old value itself uses
        // the overload with both states.
        public void RaiseSkillStateChanged(SkillName name) =>
            context.RaiseSkillStateChanged(
                name,
                Noted(context.Result.SkillState),
                context.LocalPlayer.GetFirstSkill(name)!.State
            );

        public void RaiseSkillStateChanged(SkillName name, SkillState previous, SkillState next) =>
            context.Raise(
                new SkillStateChangedEvent(context.Game.LocalPlayerId, name, previous, next, context.Ticker.Current)
            );

        public void RaiseWeaponStateChanged(EntityId actorId) =>
            context.Raise(
                new WeaponStateChangedEvent(actorId, Noted(context.Result.WeaponState), context.Weapon.State)
            );

        public void RaiseAmmoChanged()
        {
            // Weapons that are not consumable have no clip to report, so nothing is raised for
            // them.
            if (context.Weapon is IConsumableWeapon clipFed)
                context.Raise(new AmmoChangeEvent(clipFed.AmmoInClip));
        }

        public void EnqueueWeaponStartAttackEvents(EntityId actorId)
        {
            context.RaiseWeaponStateChanged(actorId);
            context.RaiseAmmoChanged();
            // Raised only on a change, unlike the state event above, which goes out even when both
            // states are equal.
            if (context.Weapon.AttackInterval != Noted(context.Result.AttackInterval))
                context.Raise(new AttackIntervalChangeEvent(context.Weapon.AttackInterval));
        }

        // Three shots raise three events in list order; an empty list raises none.
        public void EnqueueWeaponFinishAttackEvents(PooledList<ShotInfo> shots)
        {
            // The shot's own critical flag is rolled by the server and not known yet.
            foreach (var shot in shots)
                context.Raise(
                    new LocalOutgoingShotEvent(shot.AttackedId, shot.IsHeadshot || shot.IsBackstab, shot.IsHit())
                );
        }
    }

    /// <summary>
    /// Throws when nothing was noted, since a default value would pass for a real old state and
    /// send a wrong event.
    /// </summary>
    private static T Noted<T>(T? value)
        where T : struct =>
        value ?? throw new NotSupportedException("The system's executing hook noted nothing to compare with.");
}
