/*
 * On a hit, raises the move speed and attack speed multipliers of the player's haste effect, each
 * on its own timer and up to its own maximum. Step sizes and raise intervals come from the skill's
 * info, maximums and decrease intervals from the general haste info. This system only schedules
 * the decrease; SpeedSystem reads the move multiplier while the effect is active.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems.Skills;

/// <summary>Each hit makes the player move and attack a little faster.</summary>
public class HasteHitSkillSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        var player = context.Player;
        if (
            player.GetFirstSkillWithInfo<NoCooldownSkill, HasteHitSkillInfo>(SkillName.HasteHit)
            is not
            ({ } skill, { } info)
        )
            return false;

        skill.State = SkillState.Active;
        if (!player.HasHit())
            return false;

        var now = context.Ticker.Current;
        var effect = context.Game.EffectsInfo.Get<HasteEffectInfo>(EffectName.Haste);
        // Taken by reference, so the writes below reach the player's component and not a copy.
        ref var haste = ref player.Effects.Haste;
        var raised = false;

        // At the maximum this still passes: the multiplier stays put, but the decrease tick moves
        // on, so steady hits hold full haste.
        if (haste.MoveSpeedMultiplier <= effect.MaxMoveSpeedMultiplier && now >= haste.IncreaseMoveSpeedAt)
        {
            // Adds the excess over 1: a multiplier of 1.1 raised by 1.05 gives 1.15, not 1.155.
            haste.MoveSpeedMultiplier = MathF.Min(
                haste.MoveSpeedMultiplier + (info.IncreaseMoveSpeedMultiplier - 1),
                effect.MaxMoveSpeedMultiplier
            );
            haste.IncreaseMoveSpeedAt = now + info.IncreaseMoveSpeedInterval;
            haste.DecreaseMoveSpeedAt = now + effect.DecreaseMoveSpeedInterval;
            raised = true;
        }

        // Separate from move speed, so one hit may raise either, both or neither.
        if (haste.AttackSpeedMultiplier <= effect.MaxAttackSpeedMultiplier && now >= haste.IncreaseAttackSpeedAt)
        {
            haste.AttackSpeedMultiplier = MathF.Min(
                haste.AttackSpeedMultiplier + (info.IncreaseAttackSpeedMultiplier - 1),
                effect.MaxAttackSpeedMultiplier
            );
            haste.IncreaseAttackSpeedAt = now + info.IncreaseAttackSpeedInterval;
            haste.DecreaseAttackSpeedAt = now + effect.DecreaseAttackSpeedInterval;
            raised = true;
        }

        // An effect that is already active stays so when this hit raised nothing.
        haste.IsActive |= raised;
        haste.ClampMoveSpeedMultiplier();
        haste.ClampAttackSpeedMultiplier();
        return raised;
    }
}
