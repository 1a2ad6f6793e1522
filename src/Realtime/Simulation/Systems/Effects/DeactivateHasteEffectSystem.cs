/*
 * Wears off haste in steps instead of ending it at once. Movement and attack speed each have their
 * own multiplier, timer and minimum, and TryDecay handles both. The effect ends when both have
 * reached their minimum.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems.Effects;

public class DeactivateHasteEffectSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        ref var haste = ref context.Player.Effects.Haste;
        if (!haste.IsActive)
            return false;

        var now = context.Ticker.Current;
        var effect = context.Game.EffectsInfo.Get<HasteEffectInfo>(EffectName.Haste);
        var movesSlower = TryDecay(
            ref haste.MoveSpeedMultiplier,
            ref haste.DecreaseMoveSpeedAt,
            now,
            effect.DecreaseMoveSpeedMultiplier,
            effect.DecreaseMoveSpeedInterval,
            effect.MinMoveSpeedMultiplier
        );
        var attacksSlower = TryDecay(
            ref haste.AttackSpeedMultiplier,
            ref haste.DecreaseAttackSpeedAt,
            now,
            effect.DecreaseAttackSpeedMultiplier,
            effect.DecreaseAttackSpeedInterval,
            effect.MinAttackSpeedMultiplier
        );

        // Exact float comparison works here because MathF.Max returns the minimum itself once a
        // step would go below it.
        if (
            haste.MoveSpeedMultiplier == effect.MinMoveSpeedMultiplier
            && haste.AttackSpeedMultiplier == effect.MinAttackSpeedMultiplier
        )
            haste.IsActive = false;
        haste.ClampMoveSpeedMultiplier();
        haste.ClampAttackSpeedMultiplier();
        // Reports a change if either multiplier dropped on this tick.
        return movesSlower || attacksSlower;
    }

    private static bool TryDecay(
        ref float multiplier,
        ref int decreaseAt,
        int now,
        float step,
        int interval,
        float minimum
    )
    {
        // A multiplier already at its minimum is left alone, so one speed can finish while the
        // other still decays.
        if (now < decreaseAt || multiplier <= minimum)
            return false;

        // The step is a factor below 1 applied as a difference: 0.75 takes 1.5 to 1.25. With a
        // minimum of 1.1, the next step stops at 1.1.
        multiplier = MathF.Max(multiplier + (step - 1), minimum);
        decreaseAt = multiplier > minimum ? now + interval : 0;
        return true;
    }
}
