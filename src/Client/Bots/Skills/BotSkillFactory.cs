/*
 * Turns a skill slot into the two things a bot needs: a trigger that weighs whether to use the
 * skill, and a BotSkill that carries it out. Both switches end in Unused, which gives null for the
 * skills it lists and throws for others. A new skill therefore needs an arm in both switches or an
 * entry in Unused.
 */
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Client.Bots;

/// <summary>Knows when and how bots use each skill. Both answers are null for a skill that they leave alone.</summary>
public static class BotSkillFactory
{
    private const float GrenadeRange = 8;

    public static IOwnedSkill GetSkill(IClientPlayer player, int id) => player.Skills[id];

    /// <summary>
    /// The weights are measured against the 0.7 that BotCanUseSkill requires. A grenade scores 0.5
    /// for each attackable enemy, so one is too few and two give 1. Stealth scores 0.5 for each
    /// recent attacker and also needs two. A med kit needs 0.8 times the lost health to pass 0.7,
    /// so more than 87.5% must be gone. For a sprint, one attackable enemy is enough.
    /// </summary>
    public static BotSkillTrigger? CreateTrigger(BotCharacter character, int id) =>
        GetSkill(character.Model, id).Name switch
        {
            SkillName.Grenade or SkillName.GrenadeStun => new BotTargetSkillTrigger(
                character,
                GrenadeRange,
                damage: 0.5f,
                defense: 0,
                heal: 0
            ),
            SkillName.Invisibility or SkillName.ActiveStealth => new BotSimpleSkillTrigger(
                character,
                damage: 0,
                defense: 1,
                heal: 0
            ),
            SkillName.MedKit => new BotSimpleSkillTrigger(character, damage: 0, defense: 0, heal: 0.8f),
            SkillName.Sprint => new BotSimpleSkillTrigger(character, damage: 1, defense: 1, heal: 0),
            var name => Unused<BotSkillTrigger>(name),
        };

    public static BotSkill? CreateBotSkill(BotCharacter character, int id, SkillControllerFactory factory)
    {
        // The grenade arm casts the factory's spec, so a grenade skill must be set up with a
        // GrenadeSkillSpec; another type throws.
        var skill = GetSkill(character.Model, id);
        return skill.Name switch
        {
            SkillName.Grenade or SkillName.GrenadeStun => new BotGrenadeSkill(
                skill,
                (GrenadeSkillSpec)factory.GetSkillSpec(skill.Name)!,
                character
            ),
            SkillName.Sprint => new BotSprintSkill(skill, character),
            SkillName.Invisibility or SkillName.ActiveStealth or SkillName.MedKit => new BotSkill(skill, character),
            var name => Unused<BotSkill>(name),
        };
    }

    /// <summary>
    /// Tasks call the factory while they load, so a skill that is missing everywhere fails at that
    /// point instead of quietly never being used.
    /// </summary>
    private static T? Unused<T>(SkillName name)
        where T : class =>
        name
            is SkillName.StunningHit
                or SkillName.StaticBarrier
                or SkillName.StealthHit
                or SkillName.TrapMine
                or SkillName.Rage
                or SkillName.SlowingSuppress
                or SkillName.SlowingDash
                or SkillName.MedKitMine
                or SkillName.HealingGrenade
                or SkillName.CriticalEnchant
                or SkillName.ActiveBarrier
                or SkillName.SerialDash
                or SkillName.FireMine
                or SkillName.Empty
            ? null
            : throw new NotImplementedException($"The skill {name} is not implemented for bot");
}
