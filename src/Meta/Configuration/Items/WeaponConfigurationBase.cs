/*
 * Looks up grades, top levels and skills for weapons, and hands GetWeaponLevelConfig to the base
 * class for the shared lookups.
 */
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Common.Metagame.Configuration;

public interface IWeaponConfigurationBase : ILevelledItemConfigurationBase<WeaponName>
{
    (SkillName Name, int Level)? GetSkill(WeaponName name, int level);
}

public class WeaponConfigurationBase(GameConfig config)
    : LevelledItemConfigurationBase<WeaponName>(config, config.GetWeaponLevelConfig),
        IWeaponConfigurationBase
{
    public override Grade GetGrade(WeaponName name) => Config.GetWeaponConfig(name).Grade;

    public override int GetMaxLevel(WeaponName name) => Config.GetWeaponConfig(name).Levels.Count;

    /// <summary>
    /// Null means that the weapon has no skill at this level; another level of the same weapon may
    /// have one.
    /// </summary>
    public (SkillName Name, int Level)? GetSkill(WeaponName name, int level) =>
        Config.GetWeaponLevelConfig(name, level).Skill is { } skill ? (skill.SkillName, skill.SkillLevel) : null;
}
