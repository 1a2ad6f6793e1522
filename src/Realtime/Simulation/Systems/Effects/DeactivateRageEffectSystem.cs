/*
 * Wears off the rage damage bonus step by step until it reaches its minimum.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems.Effects;

public class DeactivateRageEffectSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        var now = context.Ticker.Current;
        ref var rage = ref context.Player.Effects.Rage;
        if (!rage.IsActive || now < rage.DecreaseDamageAt)
            return false;

        var effect = context.Game.EffectsInfo.Get<RageEffectInfo>(EffectName.Rage);
        // The configured value is added as its distance from 1, so 0.75 lowers a multiplier of 2
        // to 1.75.
        rage.DamageMultiplier = MathF.Max(
            rage.DamageMultiplier + (effect.DecreaseDamageMultiplier - 1),
            effect.MinDamageMultiplier
        );
        rage.IsActive = rage.DamageMultiplier > effect.MinDamageMultiplier;
        // Must follow the flag: the next step is scheduled only while rage lasts, and the timer is
        // zeroed when it ends.
        rage.DecreaseDamageAt = rage.IsActive ? now + effect.DecreaseDamageInterval : 0;
        rage.ClampDamageMultiplier();
        return true;
    }
}
