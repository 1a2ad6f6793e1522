/*
 * Turns on the critical enchant effect once the shared skill cycle has accepted the command.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Common.Realtime.Systems.Commands;

public class UseCriticalEnchantCommandSystem()
    : UseSkillCommandSystemBase<ISkillForSystem, SkillInfo>(
        SimulationDataCode.UseCriticalEnchant,
        SkillName.CriticalEnchant
    )
{
    /// <summary>
    /// The expiry equals the one the base gives the skill, and
    /// DeactivateCriticalEnchantEffectSystem clears the flag from that tick on.
    /// </summary>
    protected override void OnUsed(
        IOwnedPlayerCommandExecutionContext context,
        ISkillForSystem skill,
        SkillInfo skillInfo
    ) =>
        context.Player.Effects.CriticalEnchant = new()
        {
            IsActive = true,
            ExpireAt = context.Ticker.Current + skillInfo.ActiveTime,
        };
}
