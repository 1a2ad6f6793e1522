/*
 * Stores level, rating and reward progress as plain values; keeping them consistent is up to the
 * code that writes them.
 */
namespace Tarnvale.Common.Metagame.Data;

public sealed class PlayerLevelState
{
    public const int MinLevel = 1;

    /// <summary>
    /// Starts at 1 instead of the integer default of 0.
    /// </summary>
    public int Level { get; set; } = MinLevel;
    public int ExperienceInLevel { get; set; }
    public int TotalExperience { get; set; }
    public List<int> CollectedLevelRewards { get; set; } = [];
}

public sealed class PvpRatingState
{
    public int CurrentRating { get; set; }
    public int MaxRating { get; set; }

    /// <summary>The highest league reached; it never falls.</summary>
    public int CurrentLeague { get; set; }

    /// <summary>The highest check point reached; it never falls.</summary>
    public int CurrentCheckPoint { get; set; }
    public List<int> CollectedCheckPointRewards { get; set; } = [];
}

public sealed class RewardProviderState
{
    /// <summary>
    /// Defaults to DateTime.MinValue, which any comparison with the present time treats as already
    /// past.
    /// </summary>
    public DateTime NextRewardAvailableAt { get; set; }
}
