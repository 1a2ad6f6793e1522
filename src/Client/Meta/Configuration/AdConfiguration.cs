/*
 * Adds the forced-ad display settings to the shared ad configuration, reading them from the
 * GameConfig passed to the constructor and keeping no copy.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Client.Metagame.Configuration;

public interface IAdConfiguration : IAdConfigurationBase
{
    ForcedAdShowingSettings GetForcedAdShowingSettings();
}

public sealed class AdConfiguration(GameConfig config) : AdConfigurationBase(config), IAdConfiguration
{
    public ForcedAdShowingSettings GetForcedAdShowingSettings() => Config.AdConfig.ForcedAdConfig.ShowingSettings;
}
