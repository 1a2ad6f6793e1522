/*
 * Gives the client access to the rating checkpoints of the PvP leagues, by number or from either
 * end.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data.PvpLeagues;

namespace Tarnvale.Client.Metagame.Configuration;

public interface IPvpRatingConfiguration : IPvpRatingConfigurationBase
{
    int MaxRating { get; }
    IReadOnlyList<CheckPointConfig> GetCheckpointPresentationConfigs();
    CheckPointConfig GetCheckpointPresentationConfig(int number);
    CheckPointConfig GetLastCheckPoint();
    CheckPointConfig GetFirstCheckpoint();
}

public sealed class PvpRatingConfiguration(PvpLeaguesConfig leagues)
    : PvpRatingConfigurationBase(leagues),
        IPvpRatingConfiguration
{
    /// <summary>
    /// Uses list order, not Number: the last entry in the list supplies the maximum. An empty list
    /// throws.
    /// </summary>
    public int MaxRating => Leagues.CheckPoints[^1].RatingRequired;

    public IReadOnlyList<CheckPointConfig> GetCheckpointPresentationConfigs() => Leagues.CheckPoints;

    /// <summary>
    /// Number is a field of the checkpoint, not its list position. An unknown number throws.
    /// </summary>
    public CheckPointConfig GetCheckpointPresentationConfig(int number) =>
        Leagues.CheckPoints.First(point => point.Number == number);

    public CheckPointConfig GetLastCheckPoint() => Leagues.CheckPoints.OrderBy(point => point.Number).Last();

    /// <summary>
    /// Sorting downwards and taking the last entry gives the lowest Number.
    /// </summary>
    public CheckPointConfig GetFirstCheckpoint() => Leagues.CheckPoints.OrderByDescending(point => point.Number).Last();
}
