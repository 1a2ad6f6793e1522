/*
 * Keeps the player's rating in the saved state, with the league and check point derived from it.
 * AddRating updates them together, and check point rewards are then collected one by one up to
 * CurrentCheckPoint. The thresholds and leagues themselves come from the configuration.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Entities;

public sealed class PvpRating(PvpRatingState state, IPvpRatingConfigurationBase pvpRatingConfiguration)
{
    private const int FirstCheckPoint = 1;

    private readonly PvpRatingState state = state ?? throw new ArgumentNullException(nameof(state));

    public int CurrentRating => state.CurrentRating;
    public int MaxRating => state.MaxRating;
    public int CurrentLeague => state.CurrentLeague;
    public int CurrentCheckPoint => state.CurrentCheckPoint;
    /// <summary>
    /// Worked out from the configuration at each read, so unlike the stored CurrentCheckPoint it
    /// follows a changed ladder.
    /// </summary>
    public int MaxCheckPoint => CheckPointAt(MaxRating);
    public int MaxLeague => pvpRatingConfiguration.GetLeagueLevel(MaxCheckPoint);
    public int RatingForNextLeague => pvpRatingConfiguration.GetRatingForNextLeague(CurrentLeague, CurrentRating);
    public IReadOnlyList<int> CollectedCheckPointRewards => state.CollectedCheckPointRewards;

    /// <summary>The rating may fall; the league and the check point never do.</summary>
    public void AddRating(int amount)
    {
        state.CurrentRating += amount;
        // Runs after the rating has changed: a gain from 100 to 120 lifts a maximum of 110 to 120.
        state.MaxRating = Math.Max(MaxRating, CurrentRating);

        var checkPoint = CheckPointAt(CurrentRating);
        state.CurrentCheckPoint = Math.Max(CurrentCheckPoint, checkPoint);
        state.CurrentLeague = Math.Max(CurrentLeague, pvpRatingConfiguration.GetLeagueLevel(checkPoint));
    }

    /// <summary>Rewards are collected strictly in order.</summary>
    public bool CanCollectCheckPointReward(int checkPoint) =>
        checkPoint <= CurrentCheckPoint && checkPoint == CollectedCheckPointRewards.DefaultIfEmpty().Max() + 1;

    /// <summary>
    /// The added number becomes the new maximum and so opens the next reward: with 1 and 2
    /// collected only 3 passes, and with nothing collected only 1, as the empty list counts as 0.
    /// </summary>
    public void CollectCheckPointReward(int checkPoint)
    {
        if (!CanCollectCheckPointReward(checkPoint))
            throw new InvalidOperationException($"The reward for check point {checkPoint} can't be collected.");

        state.CollectedCheckPointRewards.Add(checkPoint);
    }

    // A rating below the ladder has no check point, and failing on it would lose the rest of a match's reward.
    public int CheckPointAt(int rating) =>
        pvpRatingConfiguration.GetCheckPointNumber(
            Math.Max(rating, pvpRatingConfiguration.GetRatingRequired(FirstCheckPoint))
        );
}
