/*
 * Starts healing from a med kit held in the player's support slot and counts the kit as used.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Common.Realtime.Systems.Commands;

public class UseMedKitCommandSystem()
    : UseSupportSkillCommandSystemBase<IConsumableSkillForSystem, MedKitSkillInfo>(
        SimulationDataCode.UseMedKit,
        SkillName.MedKit
    )
{
    /// <summary>
    /// Asked after the slot and ownership checks but before the base changes any state, so a
    /// refusal costs neither kit nor cooldown.
    /// </summary>
    protected override bool Execute(
        IOwnedPlayerCommandExecutionContext context,
        IConsumableSkillForSystem skill,
        MedKitSkillInfo skillInfo
    ) => context.Player.CanUseFirstAidKit && base.Execute(context, skill, skillInfo);

    protected override void OnUsed(
        IOwnedPlayerCommandExecutionContext context,
        IConsumableSkillForSystem skill,
        MedKitSkillInfo skillInfo
    )
    {
        var player = context.Player;
        // Healing lasts for the regeneration interval, not the skill's active time, so the two can
        // end on different ticks.
        player.Effects.Heal = new()
        {
            IsHealing = true,
            ExpiredAt = context.Ticker.Current + skillInfo.RegenerationInterval,
        };
        skill.UseCount++;
        context.Game.Consumables.Players[player.Id].Use(player.Info.SupportName);
    }
}
