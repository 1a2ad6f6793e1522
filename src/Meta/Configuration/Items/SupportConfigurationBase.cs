/*
 * Answers the grade of a support item by finding its entry in the game configuration, which
 * subclasses can also reach.
 */
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Common.Metagame.Configuration;

public interface ISupportConfigurationBase
{
    Grade GetGrade(SupportName name);
}

public class SupportConfigurationBase(GameConfig config) : ISupportConfigurationBase
{
    protected GameConfig Config { get; } = config;

    public Grade GetGrade(SupportName name) => Config.GetSupportConfig(name).Grade;
}
