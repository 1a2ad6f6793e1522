/*
 * Maps a rating to a check point and a check point to its league. The lookup by rating sorts the
 * check points itself, but GetRatingForNextLeague relies on the list's own order, so the list
 * should run from the lowest check point to the highest.
 */
using Tarnvale.Common.Metagame.Configuration.Data.PvpLeagues;

namespace Tarnvale.Common.Metagame.Configuration;

/// <summary>The ladder of check points that the rating climbs.</summary>
public interface IPvpRatingConfigurationBase
{
    int GetCheckPointNumber(int rating);
    int GetRatingRequired(int checkPoint);
    int GetLeagueLevel(int checkPoint);
    bool IsLeagueFirstCheckPoint(int checkPoint);
    int GetRatingForNextLeague(int currentLeague, int currentRating);
}

public class PvpRatingConfigurationBase(PvpLeaguesConfig leagues) : IPvpRatingConfigurationBase
{
    protected PvpLeaguesConfig Leagues { get; } = leagues;

    public int GetCheckPointNumber(int rating) => GetCheckPointConfigByRating(rating).Number;

    public int GetRatingRequired(int checkPoint) => Leagues.GetCheckPointConfig(checkPoint).RatingRequired;

    public int GetLeagueLevel(int checkPoint) => Leagues.GetCheckPointConfig(checkPoint).LeagueLevel;

    /// <summary>
    /// Check point 1 has no predecessor, so it returns true before the lookup of checkPoint - 1 can
    /// run.
    /// </summary>
    public bool IsLeagueFirstCheckPoint(int checkPoint) =>
        checkPoint < 2 || GetLeagueLevel(checkPoint) != GetLeagueLevel(checkPoint - 1);

    public int GetRatingForNextLeague(int currentLeague, int currentRating)
    {
        // The last entry in the list stands for the top league, after which nothing remains to be
        // gained.
        if (currentLeague == Leagues.CheckPoints.Last().LeagueLevel)
            return 0;
        // Find returns the first match in list order, which must be the league's lowest check
        // point. If that one needs 500 and the rating is 420, the result is 80.
        var next =
            Leagues.CheckPoints.Find(point => point.LeagueLevel == currentLeague + 1)
            ?? throw new ConfigurationException($"Can't find check point config for league {currentLeague + 1}");
        return next.RatingRequired - currentRating;
    }

    public CheckPointConfig GetCheckPointConfigByRating(int rating)
    {
        // A rating from the allowed minimum up to the first threshold still counts as the first
        // check point.
        var first = Leagues.CheckPoints.First();
        if (rating >= Leagues.Rating.MinValue && rating < first.RatingRequired)
            return first;
        // Picks the highest threshold reached: with 100, 200 and 300, a rating of 250 gives 200. A
        // rating below the allowed minimum and below all thresholds throws.
        return Leagues
                .CheckPoints.OrderBy(point => point.RatingRequired)
                .LastOrDefault(point => point.RatingRequired <= rating)
            ?? throw new ConfigurationException($"Can't find check point config for rating {rating}");
    }
}
