using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Utils;

namespace Tarnvale.Client.UI.Meta;

public enum RankUpType
{
    Rating = 0,
    CheckPoint = 1,
    League = 2,
}

/// <summary>The rating that the lobby showed last against the present one, as they were when this was made.</summary>
public sealed class LeagueInfoProvider
{
    private readonly PrefsLastShownPvpRating lastShownRatingContainer = new();
    private readonly IPvpRatingConfiguration pvpConfig;

    public LeagueInfoProvider(MetaGame meta)
    {
        pvpConfig = meta.ConfigProvider.PvpRatingConfiguration;
        var rating = meta.Player.GetPvpRating();
        HasReward = IsPvpRewardAvailable(rating);
        LastSeen = InfoOf(lastShownRatingContainer.LoadValue());
        Current = InfoOf(rating.CurrentRating);
    }

    public LeagueRatingInfo LastSeen { get; }
    public LeagueRatingInfo Current { get; }

    /// <summary>The reward of a check point that was reached is still to be collected.</summary>
    public bool HasReward { get; }
    public bool IsOnLastPoint => LastSeen.Checkpoint == pvpConfig.GetLastCheckPoint().Number;

    public RankUpType GetRankUpType() =>
        LastSeen.League < Current.League ? RankUpType.League
        : LastSeen.Checkpoint < Current.Checkpoint ? RankUpType.CheckPoint
        : RankUpType.Rating;

    public void SaveNewRating() => lastShownRatingContainer.SaveValue(Current.Rating);

    private static bool IsPvpRewardAvailable(PvpRating rating) =>
        Enumerable.Range(1, Math.Max(rating.CurrentCheckPoint, 0)).Except(rating.CollectedCheckPointRewards).Any();

    private LeagueRatingInfo InfoOf(int rating)
    {
        var (first, last) = (pvpConfig.GetFirstCheckpoint(), pvpConfig.GetLastCheckPoint());
        if (rating < first.RatingRequired)
            return new(rating, 0, first.RatingRequired, League: 1, Checkpoint: 0);
        var point = pvpConfig.GetCheckPointNumber(Math.Min(rating, last.RatingRequired));
        return new(
            rating,
            pvpConfig.GetRatingRequired(point),
            pvpConfig.GetRatingRequired(Math.Min(point + 1, last.Number)),
            pvpConfig.GetLeagueLevel(point),
            point
        );
    }

    /// <summary>A rating, and the stretch between two check points that holds it. The last stretch has no length.</summary>
    public sealed record LeagueRatingInfo(int Rating, int MinRating, int MaxRating, int League, int Checkpoint);
}
