/*
 * Checks what a finished match and the claims after it do to an account: cash, gold, rating,
 * quests, consumables, chests and the seats of the next match. Most tests build a report with
 * Match, hand it to Account.Settle and compare the player's totals with sums worked out by hand
 * from the configuration. The account is new for each test, while the catalog is built once and
 * shared. Match makes a new room id at each call, so a test that settles the same match twice has
 * to keep its report.
 */
using Microsoft.Extensions.Time.Testing;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.GameData;
using Tarnvale.Server.Contracts.Data;
using Tarnvale.Server.Meta.Accounts;
using Tarnvale.Server.Meta.Economy;
using Tarnvale.Server.Meta.Matches;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Server.Tests.Meta;

public sealed class SettlementTests
{
    private static readonly GameCatalog Catalog = GameCatalog.Build();

    /// <summary>
    /// The fixed seed and a clock that stands still make quests, drops and rewards the same on
    /// every run.
    /// </summary>
    private readonly Account account = Account.Create(
        "NO",
        Catalog,
        new SystemTimeProvider(new FakeTimeProvider()),
        new Random(3)
    );

    [Fact]
    public void A_win_pays_counts_towards_quests_and_uses_up_consumables_once()
    {
        account.Record.DailyQuests.Current = [Quest("Win_1"), Quest("Kill_10"), Quest("Grenades_5")];
        var report = Match(won: true, kills: 6);

        // Settle returns the ids of the quests that this match completed; the same report a second
        // time completes and pays nothing, as the totals below show.
        Assert.Equal(["Win_1"], account.Settle(report));
        Assert.Empty(account.Settle(report));

        // 500 + 100 × 1.5 + 8 × 6 cash, and 22 for the win + 8 for the first place + 20 in the first league.
        Assert.Equal(
            (698, 82, 50),
            (account.Player.Cash, account.Player.Gold, account.Player.GetPvpRating().CurrentRating)
        );
        Assert.Equal((37, 1), (Grenades, account.Player.MatchStats.Count));
        // One win, 6 kills of 10 and 3 grenades of 5. The next match brings 12 kills and 6
        // grenades, which completes the other two, and Win_1 is not named again.
        Assert.Equal([1, 6, 3], account.Record.DailyQuests.Current.Select(quest => quest.Goal.Progress));
        Assert.Equal(["Kill_10", "Grenades_5"], account.Settle(Match(won: true, kills: 6)));

        // The increase pays the first match's cash once more, 150 + 48 = 198, and only once for a
        // room. The 165 + 48 in the sum below is the second match, with a base of 110 × 1.5.
        account.IncreaseReward(report.RoomId);
        Assert.Throws<RefusalException>(() => account.IncreaseReward(report.RoomId));
        Assert.Equal(698 + (165 + 48) + 198, account.Player.Cash);
    }

    // The best of the team gets 8 more whatever the result; the leagues' modifiers are 20, 12 and -4.
    [Theory]
    [InlineData(0, MatchResult.Win, 50)]
    [InlineData(0, MatchResult.Draw, 0)]
    [InlineData(0, MatchResult.Lose, 0)]
    [InlineData(500, MatchResult.Win, 42)]
    [InlineData(500, MatchResult.Draw, 0)]
    [InlineData(500, MatchResult.Lose, 0)]
    [InlineData(1800, MatchResult.Win, 26)]
    [InlineData(1800, MatchResult.Draw, 0)]
    [InlineData(1800, MatchResult.Lose, -12)]
    public void Only_a_win_raises_the_rating(int rating, MatchResult result, int change)
    {
        // The sums are base + 8 + modifier: a win at 500 is 22 + 8 + 12 = 42. A base of -16 for a
        // loss fits the -12 at 1800; at 0 it would give +12, but a match not won may not raise the
        // rating, so the change is 0.
        account.Grant([new PvpRatingContent(rating)]);

        // The player is alone in the results and so is the best of the team even with no kills.
        account.Settle(Match(won: result == MatchResult.Win, kills: 0, drawn: result == MatchResult.Draw));

        Assert.Equal(rating + change, account.Player.GetPvpRating().CurrentRating);
    }

    [Fact]
    public void A_player_left_above_the_last_level_by_a_shorter_configuration_is_paid_as_at_the_last()
    {
        // The last configured level is 30. The account keeps its 32 and gains no experience, while
        // the reward is looked up at 30: 585 + 48 = 633 cash.
        account.Record.Player.Level.Level = 32;

        account.Settle(Match(won: true, kills: 6));

        // Level 30 pays 390 × 1.5 + 8 × 6 cash and 8 gold for a win; the rating does not depend on the level.
        Assert.Equal(
            (500 + 633, 80 + 8, 50, 32, 0),
            (
                account.Player.Cash,
                account.Player.Gold,
                account.Player.GetPvpRating().CurrentRating,
                account.Player.Level,
                account.Player.ExperienceInLevel
            )
        );
    }

    [Fact]
    public void A_forced_video_pays_once_for_each_token()
    {
        account.Player.GetAd().IsForcedEnabled = true;
        account.Grant([new AdTokenContent(1)]);

        account.ClaimForcedAd();

        var ad = account.Record.Player.Ad;
        Assert.Equal((525, 0, 0), (account.Player.Cash, ad.Tokens, ad.WatchBalance));
        // The only token is spent, so a second claim throws; Assert.Throws accepts this exact
        // exception type and no derived one.
        Assert.Throws<InvalidOperationException>(account.ClaimForcedAd);
    }

    [Fact]
    public void A_leaver_pays_for_what_was_used_and_earns_nothing()
    {
        // A win with 20 kills would pay well, so unchanged cash shows that leaving alone forfeits
        // the reward. The 3 grenades are still taken, 40 - 3 = 37, and no results are kept to ask
        // for.
        var report = Match(won: true, kills: 20, stayed: false);

        Assert.Empty(account.Settle(report));

        Assert.Equal((500, 37), (account.Player.Cash, Grenades));
        Assert.Throws<RefusalException>(() => account.ResultsOf(report.RoomId));
    }

    [Fact]
    public void Half_an_hour_with_two_wins_earns_a_level_and_a_new_character()
    {
        // Matches 0 and 3 are won and the other four lost, each with its own room id, so all six
        // count.
        for (var match = 0; match < 6; match++)
            account.Settle(Match(won: match % 3 == 0, kills: 3));

        Assert.Contains(account.ClaimLevel(2), content => content is ChestContent);
        account.ClaimCheckPoint(2);
        Assert.IsType<CharacterContent>(Assert.Single(account.ClaimCheckPoint(3)));
    }

    [Fact]
    public void Every_configured_quest_is_counted()
    {
        var report = Match(won: true, kills: 1);

        // The largest count in the report is its 3 grenades, hence the upper bound. A goal that
        // After cannot evaluate and throws for fails the test too.
        Assert.All(
            Catalog.Config.QuestsConfig,
            quest => Assert.InRange(QuestProgress.After(quest.Goal, 0, report, account.Player.Id), 0, 3)
        );
    }

    [Fact]
    public void Chests_hold_only_what_the_player_can_use_and_never_a_skin_twice()
    {
        account.Grant([new PvpRatingContent(200)]);

        // ToList matters: GrantPack changes the account, and without it each of the queries below
        // would open 40 more chests.
        var drops = Enumerable.Range(0, 40).SelectMany(_ => account.GrantPack("chest_legendary")).ToList();

        // The three first characters have three rare skins each, and the second league drops nothing rarer.
        Assert.Equal(9, drops.OfType<CharacterSkinContent>().Count());
        // A drop that carries an amount must carry a positive one; an empty reward counts as a
        // failure.
        Assert.All(drops.OfType<HasValueContent>(), drop => Assert.True(drop.Value > 0));
        Assert.Equal(
            [WeaponName.ShotgunIss, WeaponName.AssaultScar, WeaponName.MachinegunLMG, WeaponName.MachinegunReaper],
            drops.OfType<WeaponCardContent>().Select(cards => cards.WeaponName).Distinct().Order()
        );
    }

    [Fact]
    public void Every_line_up_has_two_full_teams_and_skills_in_the_order_the_client_expects()
    {
        account.AddContent();
        for (var seed = 0; seed < 30; seed++)
        {
            // The rating grows by 60 before each line-up, up to 30 × 60 = 1800, so the seats are
            // checked over several leagues.
            account.Grant([new PvpRatingContent(60)]);
            var seats = new Lineup(Catalog.Config, new Random(seed)).Seat(
                [Lineup.Enlist(account)],
                bots: 9,
                evenFor: MatchModeName.TeamDeathmatch
            );

            // One enlisted player and 9 bots make ten seats, five to a team.
            Assert.Equal([5, 5], seats.CountBy(seat => seat.Team).Select(team => team.Value));
            Assert.All(
                seats.Where(seat => seat.IsBot),
                bot =>
                    Assert.InRange(
                        Assert.IsType<BotCharacterInfo>(bot.Player.Characters.Single()).HitChance,
                        0.3f,
                        0.85f
                    )
            );
            Assert.All(
                seats.SelectMany(seat => seat.Player.Characters),
                character =>
                {
                    // Skills are read by position: the med kit first, the grenade second, then two
                    // active and one passive. The range 2..5 takes indexes 2, 3 and 4.
                    Assert.IsType<MedKitSkillInfo>(character.Skills[0]);
                    Assert.Equal(180, Assert.IsType<GrenadeSkillInfo>(character.Skills[1]).CooldownTime);
                    Assert.Equal(
                        [SkillType.Active, SkillType.Active, SkillType.Passive],
                        character.Skills[2..5].Select(skill => skill.Type)
                    );
                    Assert.Distinct(character.Skills.Select(skill => skill.Name));
                }
            );
        }
    }

    /// <summary>
    /// A new account holds 40, as the 37 left after one match of 3 shows.
    /// </summary>
    private int Grenades => account.Army.Inventory.CountItems(new OffensiveIdentity(OffensiveName.Grenade));

    private static QuestState Quest(string id) => new() { Id = id, Goal = new() };

    /// <summary>
    /// The player always sits in the first team, so the winner alone decides the result, and drawn
    /// takes precedence over won. Every match uses 3 grenades.
    /// </summary>
    private MatchReport Match(bool won, int kills, bool stayed = true, bool drawn = false)
    {
        var id = account.Player.Id;
        var results = new MatchResults
        {
            Winner =
                drawn ? TeamNo.None
                : won ? TeamNo.First
                : TeamNo.Second,
        };
        results.Players[id] = new(id, 1) { TeamNo = TeamNo.First, Kills = kills };
        var record = new BattleRecord { StayedToEnd = stayed, UsedOffensives = { [OffensiveName.Grenade] = 3 } };
        // The kills stand both in the results and here one by one, numbered from 1 in a single
        // series; the two counts must agree. Zero kills give an empty range.
        record.Kills.AddRange(
            Enumerable
                .Range(1, kills)
                .Select(series => new KillRecord(CharacterName.Heavy, default, DamageProps.Normal, false, series))
        );
        return new(
            Guid.NewGuid(),
            MatchModeName.Domination,
            results,
            new Dictionary<Guid, BattleRecord> { [id] = record }
        );
    }
}
