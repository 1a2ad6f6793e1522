/*
 * Guards the repeating reward by a time kept in the state. GetReward moves that time on and
 * returns the contents; applying them is left to the caller.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Entities;

/// <summary>The reward that can be collected again and again, with a pause in between.</summary>
public sealed class RewardProvider(
    RewardProviderState state,
    int playerLevel,
    IDateTimeProvider dateTimeProvider,
    IPlayerConfigurationBase playerConfiguration
)
{
    public DateTime NextRewardAvailableAt
    {
        get => state.NextRewardAvailableAt;
        set => state.NextRewardAvailableAt = value;
    }
    /// <summary>
    /// Turns negative once the time has passed.
    /// </summary>
    public TimeSpan RemainingTime => NextRewardAvailableAt - dateTimeProvider.UtcNow;
    public bool IsRewardAvailable => dateTimeProvider.UtcNow >= NextRewardAvailableAt;
    public bool CanGetReward => IsRewardAvailable;

    public IEnumerable<IContent> GetReward()
    {
        if (!IsRewardAvailable)
            throw new InvalidOperationException("Can't get reward now.");

        // The pause runs from the collection, not from the moment the reward became available:
        // ready at 10:00 and collected at 12:00, with an interval of 4 hours, it returns at 16:00.
        NextRewardAvailableAt = dateTimeProvider.UtcNow + playerConfiguration.GetRepeatingRewardInterval(playerLevel);
        return playerConfiguration.GetRepeatingReward(playerLevel);
    }
}
