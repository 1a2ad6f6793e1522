/*
 * Switches on the melee combo damage effect when the player has hit and the combo count stands at
 * a multiple of ComboAttackCountForActivation.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems.Skills;

public class ActivateMeleeComboSkillSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public const int ComboAttackCountForActivation = 3;

    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        var player = context.Player;
        if (
            player.GetFirstSkillWithInfo<ISkillForSystem, MeleeComboSkillInfo>(SkillName.MeleeCombo)
            is not
            ({ } skill, { } info)
        )
            return false;

        // Set with or without a hit, so Active here does not mean that the damage bonus is on, and
        // the change alone is not reported.
        skill.State = SkillState.Active;
        if (!player.HasHit())
            return false;

        var count = 0;
        foreach (ref var shot in player.Shots.Span)
            count = Math.Max(count, shot.ComboAttackCount);
        // Zero needs its own test because 0 % 3 is 0 as well. Counts of 3 and 6 pass, 4 does not.
        if (count == 0 || count % ComboAttackCountForActivation != 0)
            return false;

        player.Effects.MeleeCombo = new() { IsActive = true, DamageMultiplier = info.DamageMultiplier };
        return true;
    }
}
