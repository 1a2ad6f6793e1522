/*
 * Charges a damage multiplier while the current weapon is in aim mode. The first aimed run only
 * sets the timer; each later run that reaches it adds a token and a step of damage, then sets it
 * again. Leaving aim mode clears the charge and answers false.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems.Skills;

/// <summary>Damage grows in steps for as long as the player aims without shooting.</summary>
public class ZoomedDamageSkillSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        var player = context.Player;
        if (
            player.GetFirstSkillWithInfo<ISkillForSystem, ZoomedDamageSkillInfo>(SkillName.ZoomedDamage)
            is not
            ({ } skill, { } info)
        )
            return false;

        ref var zoom = ref player.Effects.ZoomedDamage;
        if (!player.CurrentWeapon.IsWeaponInAimMode)
        {
            skill.State = SkillState.Default;
            zoom = new() { DamageMultiplier = 1 };
            return false;
        }

        zoom.IsActive = true;
        // Zero means that the timer has not been set since the last reset, so no step is due.
        if (zoom.IncreaseDamageMultiplierAt != 0)
        {
            // At the token limit the timer is no longer moved, and the charge holds until aiming
            // ends.
            if (
                context.Ticker.Current < zoom.IncreaseDamageMultiplierAt
                || zoom.AppliedTokens >= Constants.MaxZoomedDamageToken
            )
                return false;

            var ceiling = MathF.Min(info.MaxDamageMultiplier, Constants.MaxDamageMultiplier);
            zoom.AppliedTokens++;
            // From 1, with 1.2 per interval and a ceiling of 1.5, the steps give 1.2, 1.4 and 1.5.
            zoom.DamageMultiplier = MathF.Min(zoom.DamageMultiplier + (info.DamageMultiplierPerInterval - 1), ceiling);
            skill.State = SkillState.Active;
        }

        zoom.IncreaseDamageMultiplierAt = context.Ticker.Current + info.DamageMultiplierInterval;
        return true;
    }
}
