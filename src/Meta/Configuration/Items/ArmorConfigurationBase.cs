/*
 * Looks up armor grades and top levels, and hands GetArmorLevelConfig to the base class for
 * prices, cards and experience.
 */
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Common.Metagame.Configuration;

public interface IArmorConfigurationBase : ILevelledItemConfigurationBase<ArmorName>;

public class ArmorConfigurationBase(GameConfig config)
    : LevelledItemConfigurationBase<ArmorName>(config, config.GetArmorLevelConfig),
        IArmorConfigurationBase
{
    public override Grade GetGrade(ArmorName name) => Config.GetArmorConfig(name).Grade;

    /// <summary>
    /// Counts entries rather than reading their level numbers: three entries give 3.
    /// </summary>
    public override int GetMaxLevel(ArmorName name) => Config.GetArmorConfig(name).Levels.Count;
}
