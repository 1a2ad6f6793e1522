/*
 * Handles three grenade commands through the shared skill cycle, which checks the skill, turns it
 * active and then calls OnUsed. Only the plain grenade must also sit in the player's offensive
 * slot and draws on a limited stock; the stun and healing grenades add nothing to the cycle.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Common.Realtime.Systems.Commands;

public class UseGrenadeCommandSystem()
    : UseOffensiveSkillCommandSystemBase<IConsumableSkillForSystem, SkillInfo>(
        SimulationDataCode.UseGrenade,
        SkillName.Grenade
    )
{
    protected override void OnUsed(
        IOwnedPlayerCommandExecutionContext context,
        IConsumableSkillForSystem skill,
        SkillInfo skillInfo
    )
    {
        // Two tallies move together: the skill's own use count and the game's consumables for this
        // player.
        skill.UseCount++;
        context.Game.Consumables.Players[context.Player.Id].Use(context.Player.Info.OffensiveName);
    }
}

public class UseStunGrenadeCommandSystem()
    : UseSkillCommandSystemBase<GrenadeStunSkill, GrenadeStunSkillInfo>(
        SimulationDataCode.UseGrenadeStun,
        SkillName.GrenadeStun
    );

public class UseHealingGrenadeCommandSystem()
    : UseSkillCommandSystemBase<HealingGrenadeSkill, HealingGrenadeSkillInfo>(
        SimulationDataCode.UseHealingGrenade,
        SkillName.HealingGrenade
    );
