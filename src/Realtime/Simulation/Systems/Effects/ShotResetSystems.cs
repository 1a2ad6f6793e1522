/*
 * Resets damage bonuses that last for one attack. Both systems look for shots in the player's
 * current list, so they have to run while those shots are still there, and they skip players who
 * lack the skill.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems.Effects;

/// <summary>Any swing, hit or miss, spends the combo bonus.</summary>
public class DeactivateMeleeComboEffectSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        var player = context.Player;
        if (player.Shots.Count == 0 || player.GetFirstOwnedSkill(SkillName.MeleeCombo) is null)
            return false;

        // A multiplier of 1 leaves damage unchanged, and the new value also resets the effect's
        // other fields.
        player.Effects.MeleeCombo = new() { DamageMultiplier = 1 };
        return true;
    }
}

/// <summary>Any shot, hit or miss, spends the zoom bonus.</summary>
public class DeactivateZoomedDamageEffectSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        var player = context.Player;
        if (player.Shots.Count == 0 || player.GetFirstOwnedSkill(SkillName.ZoomedDamage)?.Skill is not { } skill)
            return false;

        // The skill goes back to its default state together with the bonus, so the two stay in
        // step.
        skill.State = SkillState.Default;
        player.Effects.ZoomedDamage = new() { DamageMultiplier = 1 };
        return true;
    }
}
