/*
 * Answers the grade of an offensive item by finding its entry in the game configuration, which
 * subclasses can also reach.
 */
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Common.Metagame.Configuration;

public interface IOffensiveConfigurationBase
{
    Grade GetGrade(OffensiveName name);
}

public class OffensiveConfigurationBase(GameConfig config) : IOffensiveConfigurationBase
{
    protected GameConfig Config { get; } = config;

    public Grade GetGrade(OffensiveName name) => Config.GetOffensiveConfig(name).Grade;
}
