/*
 * Keeps the player's combat flag up while they fight and for a set time afterwards.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems;

public class CombatStateSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        var player = context.Player;
        var now = context.Ticker.Current;
        // Taken by ref so that the writes below reach the player's own state.
        ref var combat = ref player.CombatState;
        var isFighting =
            player.Shots.Count > 0
            || player.Damages.Count > 0
            || player.FirstSkillInUse() is not null
            || player.Effects.Heal.IsHealing
            || player.IsAimingWithSkill
            || player.CurrentWeapon.State != WeaponState.Default
            || player.CurrentWeapon.IsWeaponInAimMode;

        // Each fighting tick pushes the expiry forward. With a duration of 50 and a last fighting
        // tick of 100, the flag drops at tick 150.
        if (isFighting)
            combat.ExpireAt = now + player.Info.CombatState.Duration;
        else if (!combat.IsInCombat || now < combat.ExpireAt)
            return false;

        // Reached either while fighting, which sets the flag, or once the expiry has passed, which
        // clears it.
        combat.IsInCombat = isFighting;
        return true;
    }
}
