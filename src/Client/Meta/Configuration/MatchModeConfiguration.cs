/*
 * Lists the match modes named in the game configuration, returning the config's own list and not a
 * copy.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Client.Metagame.Configuration;

public interface IMatchModeConfiguration
{
    IReadOnlyList<MatchModeName> GetExistingMatchModes();
}

public sealed class MatchModeConfiguration(GameConfig config) : IMatchModeConfiguration
{
    public IReadOnlyList<MatchModeName> GetExistingMatchModes() => config.MatchModeAvailabilityConfig;
}
