/*
 * Applies a finished match to one account. Settle lists the match, takes away the supplies used
 * and, for a player who stayed, grants what Reward works out and advances the quests. ResultsOf
 * and IncreaseReward come later and find the stored results through Rewarded, so they work only
 * after Settle and while the match is still listed. Reward leaves the rating to RatingChange, and
 * both choose their figures for a win, a draw or a defeat with By.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Server.Contracts.Data;
using Tarnvale.Server.Meta.Accounts;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Server.Meta.Matches;

/// <summary>What a finished match does to an account.</summary>
internal static class MatchRewards
{
    /// <summary>
    /// Also limits how long results can be asked for: a sixth match pushes out the oldest, and
    /// Rewarded no longer finds it.
    /// </summary>
    private const int MatchesKept = 5;
    /// <summary>
    /// Pay per kill and assist is flat; only the base from the player's level is scaled by the
    /// outcome.
    /// </summary>
    private const int CashPerKill = 8;
    private const int CashPerAssist = 3;
    private const int ExperiencePerKill = 2;

    /// <summary>Returns the quests that the match completed. Who left pays for what they used and earns nothing.</summary>
    public static string[] Settle(this Account account, MatchReport report)
    {
        var matches = account.Record.Matches;
        // A report for a listed room changes nothing, so a repeat neither charges nor pays again.
        if (matches.Exists(match => match.RoomId == (Guid)report.RoomId))
            return [];

        // Listed before it is known whether the player stayed. For a leaver Results remains null,
        // which Rewarded takes as no finished match.
        var played = new PlayedMatch { RoomId = report.RoomId };
        matches.Add(played);
        if (matches.Count > MatchesKept)
            matches.RemoveAt(0);

        // Supplies and the match count come before the check of StayedToEnd because they apply to
        // leavers too.
        var record = report.Records[account.Player.Id];
        account.Army.RemoveOffensives(record.UsedOffensives);
        account.Army.RemoveSupports(record.UsedSupports);
        account.Player.MatchStats.RegisterMatch();
        if (!record.StayedToEnd)
            return [];

        // Reward has worked out every amount before Grant changes the account, so level and rating
        // are those from before this pay. IncreaseReward later reckons from what Grant returned
        // here.
        played.Results = new()
        {
            Reward = account.Grant(Reward(account, report.Results)),
            PlayerMatchResults =
            [
                .. report.Results.Select(line => new PlayerMatchResultsData(line.CharacterId)
                {
                    Kills = line.Kills,
                    Deaths = line.Deaths,
                    Assists = line.Assists,
                    IsMvp = line.IsMvp,
                }),
            ],
        };
        return account.AdvanceQuests(report);
    }

    /// <summary>
    /// Results cannot be null here, as Rewarded throws instead of returning a match without them.
    /// </summary>
    public static MatchResultsData ResultsOf(this Account account, Guid roomId) => Rewarded(account, roomId).Results!;

    public static void IncreaseReward(this Account account, Guid roomId)
    {
        var match = Rewarded(account, roomId);
        RefusalException.ThrowUnless(!match.IsRewardIncreased, "The reward has been increased already.");
        // The mark is kept with the match, so the increase is given once per room.
        match.IsRewardIncreased = true;

        var rules = new MatchConfigurationBase(account.Config);
        account.Player.PayPrice(rules.IncreaseRewardPrice);
        // Paid on top of the first reward. Rating and ad tokens become null and are dropped by
        // OfType. The casts cut off fractions: a factor of 0.5 turns 75 cash into 37 more.
        account.Grant(
            match
                .Results!.Reward.Select<IContent, IContent?>(content =>
                    content switch
                    {
                        CashContent cash => new CashContent((int)(cash.Value * rules.IncreaseCashGoldRewardPercent)),
                        GoldContent gold => new GoldContent((int)(gold.Value * rules.IncreaseCashGoldRewardPercent)),
                        ExperienceContent experience => new ExperienceContent(
                            (int)(experience.Value * rules.IncreaseExperienceRewardPercent)
                        ),
                        _ => null,
                    }
                )
                .OfType<IContent>()
        );
    }

    /// <summary>
    /// Refuses alike a room that was never listed, one pushed off the list and one the player left
    /// early.
    /// </summary>
    private static PlayedMatch Rewarded(Account account, Guid roomId) =>
        account.Record.Matches.Find(match => match.RoomId == roomId && match.Results is not null)
        ?? throw new RefusalException("The player has finished no such match.");

    private static IEnumerable<IContent> Reward(Account account, MatchResults results)
    {
        var line = results.Players[account.Player.Id];
        var outcome =
            results.Winner == TeamNo.None ? MatchResult.Draw
            : results.Winner == line.TeamNo ? MatchResult.Win
            : MatchResult.Lose;
        // With a cash base of 50, a defeat with 4 kills and 2 assists pays 37 + 32 + 6 = 75, the
        // 37.5 being cut to 37.
        var share = By(outcome, win: 1.5, draw: 1, lose: 0.75);
        var level = new PlayerConfigurationBase(account.Config).GetPlayerLevelConfig(account.Player.Level);
        var ads = account.Config.AdConfig;
        // The MVP's gold does not depend on the outcome: a winning MVP gets the base twice, a
        // losing one once. A draw earns the tokens of a defeat. Place counts only teammates with a
        // strictly higher score, so scores of 30, 20 and 20 take places 1, 2 and 2.
        HasValueContent[] reward =
        [
            new CashContent(
                (int)(level.CashBattleRewardBase * share) + CashPerKill * line.Kills + CashPerAssist * line.Assists
            ),
            new ExperienceContent((int)(level.ExpBattleRewardBase * share) + ExperiencePerKill * line.Kills),
            new GoldContent(
                level.GoldBattleRewardBase * (By(outcome, win: 1, draw: 0, lose: 0) + (line.IsMvp ? 1 : 0))
            ),
            new PvpRatingContent(
                RatingChange(
                    account,
                    outcome,
                    place: 1
                        + results.Count(other =>
                            other.TeamNo == line.TeamNo && other.PersonalScore > line.PersonalScore
                        )
                )
            ),
            new AdTokenContent(outcome == MatchResult.Win ? ads.TokensForMatchWin : ads.TokensForMatchLose),
        ];
        // Drops only zeros; a negative rating change must stay to reach Grant.
        return reward.Where(content => content.Value != 0);
    }

    /// <summary>
    /// Adds the team's factor, the personal one for the place and the modifier of the current
    /// league. In a defeat, -20, 5 and 18 add up to 3, which is then capped at 0.
    /// </summary>
    private static int RatingChange(Account account, MatchResult outcome, int place)
    {
        var leagues = account.Config.PvpLeaguesConfig;
        var rating = account.Player.GetPvpRating().CurrentRating;
        var team = leagues.Calculation.BattleResultFactor;
        var personal = leagues.Calculation.GetPersonalEfficiencyFactorConfig(place);
        var change = (int)
            Math.Round(
                By(outcome, team.Win + personal.Win, team.Draw + personal.Draw, team.Lose + personal.Lose)
                    + new PvpRatingConfigurationBase(leagues).GetCheckPointConfigByRating(rating).LeagueRatingModifier
            );
        // The league road tells the player to win to climb, so nothing else may pay: a low league's modifier only
        // softens a defeat or a draw, down to costing nothing. A draw still costs less than a defeat where it costs.
        if (outcome != MatchResult.Win)
            change = Math.Min(change, 0);
        // Keeps the rating from falling below the minimum: at 10 with a minimum of 0, a change of
        // -25 becomes -10.
        return Math.Max(change, leagues.Rating.MinValue - rating);
    }

    /// <summary>
    /// Any outcome other than a win or a draw counts as a defeat.
    /// </summary>
    private static T By<T>(MatchResult outcome, T win, T draw, T lose) =>
        outcome switch
        {
            MatchResult.Win => win,
            MatchResult.Draw => draw,
            _ => lose,
        };
}
