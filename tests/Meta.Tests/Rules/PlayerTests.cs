/*
 * Checks the rules of player progress, rating, payment, statistics, timed rewards, quest tracks
 * and nicknames. Most tests apply content to the player of an in-memory account and compare the
 * player's views with the raw PlayerState behind them. Time moves only when a test advances the
 * account's clock, and the track test builds its own quest object on that clock and configuration.
 * Refusals are checked together with the values they must leave alone.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Meta.Tests.Rules;

public sealed class PlayerTests
{
    private readonly Account account = new();

    private PlayerBase Player => account.Player;

    /// <summary>
    /// Level 1 takes 100 experience, and 50 is there beforehand. Adding 49 gives 99 and no new
    /// level, 50 lands exactly on level 2, and 120 gives 170, so 70 carries over. Adding 300
    /// reaches level 3, the last, where experience in level reads 0.
    /// </summary>
    [Theory]
    [InlineData(49, 1, 99)]
    [InlineData(50, 2, 0)]
    [InlineData(120, 2, 70)]
    [InlineData(300, 3, 0)]
    public void Experience_carries_over_from_what_was_already_gathered(int added, int level, int inLevel)
    {
        Player.ApplyContent(new ExperienceContent(50));
        Player.ApplyContent(new ExperienceContent(added));

        Assert.Equal(
            (level, inLevel, 50 + added),
            (Player.Level, Player.ExperienceInLevel, account.PlayerState.Level.TotalExperience)
        );
    }

    // The configuration has three levels; a player may stand higher after it was cut.
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void A_player_at_or_above_the_last_level_gathers_only_total_experience_and_the_rest_of_a_reward(int level)
    {
        // The level is set in the state because experience alone cannot lift a player past the
        // three configured levels.
        account.PlayerState.Level.Level = level;
        IContent[] reward = [new ExperienceContent(40), new AdTokenContent(2), new GoldContent(7)];

        reward.ApplyTo(Player, account.Army, account.DailyQuests, account.WeeklyQuests);

        Assert.Equal(
            (true, 0, 0, level, 0, 40),
            (
                Player.HasMaxLevel,
                Player.ExperienceForNextLevel,
                Player.MaxExperienceInLevel,
                Player.Level,
                Player.ExperienceInLevel,
                account.PlayerState.Level.TotalExperience
            )
        );
        // Experience that can no longer raise the level must not stop the tokens and gold that
        // follow it in the same reward.
        Assert.Equal((7, 2), (Player.Gold, account.PlayerState.Ad.Tokens));
    }

    [Fact]
    public void Level_rewards_go_in_any_order_and_check_point_rewards_strictly_in_order()
    {
        Player.ApplyContent(new ExperienceContent(100));
        Player.CollectLevelReward(2);
        // The range runs from -1 to 4, so levels that do not exist or are not reached must answer
        // false instead of throwing. Level 2 was collected first, and level 1 is still open.
        Assert.Equal([1], Enumerable.Range(-1, 6).Where(Player.CanCollectLevelReward));

        Player.ApplyContent(new PvpRatingContent(250));
        var rating = Player.GetPvpRating();
        rating.CollectCheckPointReward(1);
        // Collecting 1 opens 2 and nothing else; 3 stays refused for as long as 2 has not been
        // collected.
        Assert.Equal([2], Enumerable.Range(0, 5).Where(rating.CanCollectCheckPointReward));
        Assert.Throws<InvalidOperationException>(() => rating.CollectCheckPointReward(3));
    }

    [Fact]
    public void A_rating_may_fall_below_the_ladder_and_keeps_what_it_reached()
    {
        Player.ApplyContent(new PvpRatingContent(260));
        Player.ApplyContent(new PvpRatingContent(-300));

        var rating = Player.GetPvpRating();
        // 260 minus 300 gives -40, so the rating is not held at zero. Check point 3 and league 2
        // survive the fall because they follow the highest rating, not the current one.
        Assert.Equal(
            (-40, 260, 3, 2),
            (rating.CurrentRating, rating.MaxRating, rating.CurrentCheckPoint, rating.CurrentLeague)
        );
    }

    /// <summary>
    /// Gold is one short at 49 against 50 and has to stay 49, while cash of exactly the price is
    /// enough and drops to 0. A real currency price is refused with its own message.
    /// </summary>
    [Fact]
    public void A_price_that_cannot_be_paid_takes_nothing()
    {
        Player.ApplyContent(new GoldContent(49));
        Player.ApplyContent(new CashContent(100));

        Assert.Equal(
            "Player can't pay provided price now.",
            Assert.Throws<InvalidOperationException>(() => Player.PayPrice(Price.CreateGold(50))).Message
        );
        Assert.Equal(
            "The price in real currency can't be provided.",
            Assert.Throws<InvalidOperationException>(() => Player.PayPrice(Price.CreateRealCurrency("gold"))).Message
        );
        Player.PayPrice(Price.CreateCash(100));

        Assert.Equal((49, 0), (Player.Gold, Player.Cash));
    }

    [Fact]
    public void Token_payments_run_at_most_ten_ahead_of_the_videos_watched()
    {
        Player.ApplyContent(new AdTokenContent(50));
        var price = Price.CreateAdToken(1);
        for (var i = 0; i < 10; i++)
            Player.PayPrice(price);
        // Ten tokens are left after ten payments of one, so the balance before them was 20 and not
        // the 50 applied. The eleventh payment is therefore refused for lack of watched videos,
        // not of tokens, and one confirmed watch allows it again.
        Assert.Equal((10, false), (account.PlayerState.Ad.Tokens, Player.CanPayPrice(price)));

        Player.GetAd().ConfirmWatch();
        Assert.True(Player.CanPayPrice(price));
    }

    /// <summary>
    /// The first match comes before the purchases and the second after them, so two are counted in
    /// all but only one since the last purchase. The cheaper purchase comes second, which shows
    /// that the minimum can fall after it has been set.
    /// </summary>
    [Fact]
    public void Purchases_are_summed_and_start_the_count_of_matches_since()
    {
        Player.MatchStats.RegisterMatch();
        Player.IAPStats.RegisterPurchase(new InAppPurchase { PriceEUR = 5 });
        Player.IAPStats.RegisterPurchase(new InAppPurchase { PriceEUR = 2 });
        Player.MatchStats.RegisterMatch();

        var stats = Player.IAPStats;
        Assert.Equal((2, 2d, 5d, 7d), (stats.Count, stats.MinEUR, stats.MaxEUR, stats.TotalEUR));
        Assert.Equal((2, 1), (Player.MatchStats.Count, Player.MatchStats.CountSinceLastIAP));
    }

    /// <summary>
    /// The interval is an hour and its end is inclusive: refused at 59 minutes, open at 60. The
    /// refused attempt must not restart the wait, or the last check would fail.
    /// </summary>
    [Fact]
    public void The_repeating_reward_comes_back_after_its_interval()
    {
        Player.GetRewardProvider().GetReward();
        account.Time.Advance(TimeSpan.FromMinutes(59));
        Assert.Throws<InvalidOperationException>(() => Player.GetRewardProvider().GetReward());

        account.Time.Advance(TimeSpan.FromMinutes(1));
        Assert.True(Player.GetRewardProvider().CanGetReward);
    }

    [Fact]
    public void Track_rewards_are_thresholds_that_spend_no_keys()
    {
        // The thresholds are set before the quest configuration is built from the account's
        // configuration.
        account.Config.DailyQuestsConfig.Rewards =
        [
            new() { KeysRequired = 3 },
            new() { KeysRequired = 6 },
            new() { KeysRequired = 9 },
        ];
        var state = new DailyQuestsStateBase { Timer = new() { StartTime = account.Clock.UtcNow } };
        var track = new DailyQuestsBase(state, new QuestConfigurationBase(account.Config), account.Clock);

        track.AddKeys(7);
        track.CollectReward(0);

        // Seven keys still open the reward at 6 after the one at 3 was collected; had that spent
        // its keys, only four would be left. The reward at 9 stays closed.
        Assert.Equal([1], Enumerable.Range(0, 3).Where(track.CanCollectReward));
        Assert.Throws<InvalidOperationException>(() => track.CollectReward(0));
        Assert.Throws<ArgumentException>(() => track.AddKeys(-1));

        // A record whose timer never started is refused whole.
        Assert.Throws<ArgumentException>(() => track.State = new DailyQuestsStateBase());
        // Neither the negative amount nor the refused record may have touched the seven keys.
        Assert.Equal(7, track.Keys);
    }

    /// <summary>
    /// The limit is 12 characters: the name ending in l has 12, the one ending in m has 13. Inner
    /// spaces, brackets, hyphens and Cyrillic letters pass, but a leading space or an exclamation
    /// mark does not. Indecent words are found inside longer ones and in either case.
    /// </summary>
    [Theory]
    [InlineData("[PRO] Sam", true)]
    [InlineData("Иван-2", true)]
    [InlineData("Abcdefghijkl", true)]
    [InlineData("Abcdefghijklm", false)]
    [InlineData("", false)]
    [InlineData(" Sam", false)]
    [InlineData("Sam!", false)]
    [InlineData("bullSHITter", false)]
    [InlineData("БЛЯДИ", false)]
    public void Nicknames_are_short_plain_and_decent(string nickname, bool valid) =>
        Assert.Equal(valid, NicknameValidator.IsValid(nickname));
}
