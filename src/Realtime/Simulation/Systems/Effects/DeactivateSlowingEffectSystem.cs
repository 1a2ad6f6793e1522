/*
 * Gives a slowed player their speed back in steps until it is normal again.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems.Effects;

public class DeactivateSlowingEffectSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        var now = context.Ticker.Current;
        ref var slowing = ref context.Player.Effects.Slowing;
        if (!slowing.IsActive || now < slowing.NextSpeedIncreaseAt)
            return false;

        var effect = context.Game.EffectsInfo.Get<SlowingEffectInfo>(EffectName.Slowing);
        // A configured 1.25 adds 0.25, so 0.5 becomes 0.75.
        slowing.SpeedMultiplier += effect.IncreaseSpeedMultiplier - 1;
        slowing.NextSpeedIncreaseAt = now + effect.IncreaseSpeedInterval;
        // A step that overshoots, such as 0.9 to 1.15, is cut back to full speed and ends the
        // effect, which also undoes the timer set just above.
        if (slowing.SpeedMultiplier > 1)
        {
            slowing.SpeedMultiplier = 1;
            slowing.IsActive = false;
            slowing.NextSpeedIncreaseAt = 0;
        }

        slowing.ClampSpeedMultiplier();
        return true;
    }
}
