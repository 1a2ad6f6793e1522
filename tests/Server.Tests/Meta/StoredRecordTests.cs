/*
 * Checks that the stored JSON record of an account survives a round trip, and that a record
 * lacking a needed member is refused and left as it was. The constructor registers one account in
 * a database file in a temporary folder. Play then gives the steps that fill its record, each run
 * through AccountStore.Change. RecordOf and SetRecord read and write the record's raw text over a
 * connection of their own, past the store, so a test can damage it and see what the store does at
 * the next sign-in.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.GameData;
using Tarnvale.Server.Contracts.Data;
using Tarnvale.Server.Meta.Accounts;
using Tarnvale.Server.Meta.Economy;
using Tarnvale.Server.Meta.Matches;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Server.Tests.Meta;

public sealed partial class StoredRecordTests : IDisposable
{
    /// <summary>
    /// Register and every SignIn must use the same device, since this is how the store finds the
    /// account again.
    /// </summary>
    private const string Device = "device one";
    private static readonly GameCatalog Catalog = GameCatalog.Build();

    // The members that a record may lack, each read as its zero value, as none, or (for the matches) as none
    // finished; the lack of any other member refuses the record. Items of a list are written [], entries of a
    // dictionary *: an offer without its history is one that was never made, as a list without an item is.
    private static readonly string[] MayBeMissing =
    [
        "Army.Inventory.Items[].Count",
        "Army.Inventory.Items[].Item.Level",
        "DailyQuests.Current[].Goal.Progress",
        "DailyQuests.Current[].IsRewardCollected",
        "DailyQuests.Current[].Priority",
        "DailyQuests.Keys",
        "Matches",
        "Matches[].IsRewardIncreased",
        "Matches[].Results",
        "Matches[].Results.PlayerMatchResults[].Assists",
        "Matches[].Results.PlayerMatchResults[].CharacterId",
        "Matches[].Results.PlayerMatchResults[].Deaths",
        "Matches[].Results.PlayerMatchResults[].IsMvp",
        "Matches[].Results.PlayerMatchResults[].Kills",
        "Matches[].Results.Reward[].Value",
        "Offers.*",
        "Offers.*.Accepts",
        "Offers.*.Activations",
        "Player.Ad.IsForcedEnabled",
        "Player.Ad.Tokens",
        "Player.Ad.WatchBalance",
        "Player.Cash",
        "Player.Country",
        "Player.Gold",
        "Player.IAPStats.Count",
        "Player.IAPStats.MaxEUR",
        "Player.IAPStats.MinEUR",
        "Player.IAPStats.TotalEUR",
        "Player.IsAnalyticsDisabled",
        "Player.IsTestAccount",
        "Player.Level.ExperienceInLevel",
        "Player.Level.Level",
        "Player.Level.TotalExperience",
        "Player.MatchStats.Count",
        "Player.MatchStats.CountSinceLastIAP",
        "Player.Offers.Current[].IsAccepted",
        "Player.PvpRating.CurrentCheckPoint",
        "Player.PvpRating.CurrentLeague",
        "Player.PvpRating.CurrentRating",
        "Player.PvpRating.MaxRating",
        "Player.WeeklyQuests.Keys",
    ];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Time moves only when Later advances it; the nine days that Play adds carry it across the end
    /// of the year.
    /// </summary>
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 12, 28, 18, 30, 0, TimeSpan.Zero));
    private readonly AccountStore store;
    private readonly Guid id;

    public StoredRecordTests()
    {
        // The seed fixes the quests and offers drawn, so the steps of Play meet the same ones on
        // every run.
        store = new(Database, Catalog, clock, new Random(7));
        Assert.True(store.Register(Device, "NO"));
        // Signing in gives a token, and authenticating the token gives the id that Change and the
        // raw queries need. A null from either fails every test here at once.
        id = store.Authenticate(store.SignIn(Device)!)!.Value;
    }

    private string Database => Path.Combine(folder.FullName, "accounts.db");

    [Fact]
    public void Every_record_that_the_game_writes_reads_back_as_it_was_written()
    {
        // The list starts with the record as registration wrote it, before any step.
        var written = new List<string> { RecordOf() };
        foreach (var (_, change) in Play())
        {
            store.Change(id, change);
            written.Add(RecordOf());
            // Read and written back unchanged: a change that finds nothing to do writes nothing.
            Assert.NotNull(store.SignIn(Device));
            // Change has to read the record to run even this change, so a value lost in reading,
            // or written in another form, would show as a difference in the text.
            store.Change(id, account => account.State);
            Assert.Equal(written[^1], RecordOf());
        }
        // Each step wrote something, so every kind of record was read.
        Assert.Distinct(written);
    }

    [Fact]
    public void A_record_that_lacks_any_other_member_than_a_number_a_flag_or_its_matches_is_refused_and_kept()
    {
        // All steps are played first, so that the record holds matches, offers, quests, items and
        // the rest; a member that is absent from it would not be tested.
        foreach (var (_, change) in Play())
            store.Change(id, change);
        var whole = RecordOf();

        // A set, because many paths share one shape: Matches[0].Results and Matches[1].Results
        // both become Matches[].Results. Ordinal order is the order in which MayBeMissing must be
        // written for the comparison at the end.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var member in JObject.Parse(whole).Descendants().OfType<JProperty>().Select(member => member.Path))
        {
            // Parsed anew for every member, so that exactly one is missing at a time.
            var record = JObject.Parse(whole);
            // SelectToken finds the value, whose parent is the property; removing the property
            // takes away the name as well, which is not the same as storing null.
            record.SelectToken(member, errorWhenNoMatch: true)!.Parent!.Remove();
            var stored = record.ToString(Newtonsoft.Json.Formatting.None);
            SetRecord(stored);
            try
            {
                // Sign-in decides: if it succeeds the member may be missing, and if it refuses the
                // refusal is checked below. Any other exception fails the test. Whatever an
                // accepted sign-in writes is replaced by SetRecord in the next pass.
                store.SignIn(Device);
                missing.Add(Shape(member));
            }
            catch (UnreadableAccountException refusal)
            {
                // The message must name the account and the missing member, so that the record can
                // be found and mended.
                Assert.Contains(id.ToString(), refusal.Message);
                // Without its type, a content or an item is refused for what it cannot be made into.
                if (!member.EndsWith(".$type", StringComparison.Ordinal))
                    Assert.Contains(member.Split('.')[^1].Split('[')[0], refusal.Message);
                // Every way into the account refuses it, and Change does so before writing: the
                // stored text stays exactly the same.
                Assert.Throws<UnreadableAccountException>(() => store.EnsureReadable(id));
                Assert.Throws<UnreadableAccountException>(() => store.Change(id, Connect));
                Assert.Equal(stored, RecordOf());
            }
        }

        // The comparison works both ways: a member that becomes optional has to be added to the
        // list, and one that becomes required has to be taken out.
        Assert.Equal(MayBeMissing, missing);
    }

    // The members whose loss cost a player something in silence: the account's id, its age, a quest period and the
    // progress in it, an offer's time and when it may come again, the bonus of ad tokens.
    [Theory]
    [InlineData("Player.Id")]
    [InlineData("Player.RegisteredAt")]
    [InlineData("DailyQuests.Timer.StartTime")]
    [InlineData("DailyQuests.Timer.Duration")]
    [InlineData("DailyQuests.LastTimeRefreshedAt")]
    [InlineData("DailyQuests.Current[0].Grade")]
    [InlineData("Player.WeeklyQuests.Timer.StartTime")]
    [InlineData("Player.Offers.Current[0].Timer.StartTime")]
    [InlineData("Offers.*.RestsUntil")]
    [InlineData("Player.AdTokensProvider.Timer.Duration")]
    [InlineData("Army.CharacterEquipments[0].CharacterName")]
    [InlineData("Army.CharacterEquipments[0].Presets[0].WeaponName")]
    public void A_record_without_a_value_that_the_rules_would_make_anew_is_refused_at_sign_in(string member)
    {
        // Connecting creates the daily and weekly quests and the offers that the paths above point
        // into; a path that finds nothing throws instead of passing unnoticed.
        store.Change(id, Connect);
        var record = JObject.Parse(RecordOf());
        // The keys under Offers depend on what was drawn, so the first one takes the place of the
        // * in the path.
        var offer = ((JObject)record["Offers"]!).Properties().First().Name;
        record.SelectToken(member.Replace("*", offer), errorWhenNoMatch: true)!.Parent!.Remove();
        var stored = record.ToString(Newtonsoft.Json.Formatting.None);
        SetRecord(stored);

        var refusal = Assert.Throws<UnreadableAccountException>(() => store.SignIn(Device));

        Assert.Contains(member.Split('.')[^1].Split('[')[0], refusal.Message);
        Assert.Throws<UnreadableAccountException>(() => store.Change(id, Connect));
        // Neither the sign-in nor the change, which would have renewed quests and offers, has
        // written over the record.
        Assert.Equal(stored, RecordOf());
    }

    public void Dispose()
    {
        // The store goes first, since its open database file could keep the folder from being
        // deleted.
        store.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>What the hub does as a player connects.</summary>
    private static object Connect(Account account)
    {
        account.RenewDaily();
        account.RenewWeekly();
        // A result is returned only because Change takes a function that gives one; the same holds
        // for the other steps.
        return account.RefreshOffers();
    }

    /// <summary>What the game does to an account, in an order that a player may do it in.</summary>
    private IEnumerable<(string Name, Func<Account, object> Change)> Play() =>
        [
            ("connect", Connect),
            ("a match", account => Settle(account)),
            ("the level's reward", account => account.ClaimLevel(2)),
            ("cheats", account => Cheat(account)),
            ("an offer", account => account.BuyOffer(account.Record.Player.Offers.Current[0].Id)),
            ("a store purchase", account => account.BuyEmulated("com.skarn.field.gold_1")),
            ("a quest", account => Quest(account)),
            ("a daily reward", account => account.ClaimDaily(0)),
            ("a chest", account => account.OpenChest(account.Config.ChestsConfig[0].Id)),
            ("a day later", account => Later(account, TimeSpan.FromDays(1))),
            ("ad tokens", account => AdTokens(account)),
            ("a week later", account => Later(account, TimeSpan.FromDays(8))),
        ];

    /// <summary>
    /// This first win comes before the claim of level 2, which needs the experience it brings.
    /// </summary>
    private static object Settle(Account account) => account.Settle(Match(account, won: true, kills: 12));

    /// <summary>
    /// Comes before the steps that buy, claim and open, so that they do not fail for want of money
    /// or keys.
    /// </summary>
    private static object Cheat(Account account)
    {
        account.AddResources(50_000, 5_000);
        account.AddContent();
        return account.Grant([new Common.Metagame.Entities.DailyQuestKeyContent(30)]);
    }

    private static object Quest(Account account)
    {
        // A won match with a dozen kills completes one of the day's quests at least.
        var done = account.Settle(Match(account, won: true, kills: 12));
        // Settle names only quests completed by this very match, not those that the earlier match
        // step finished. If there were none, the index would throw and stop Play.
        account.ClaimQuest(done[0]);
        return done;
    }

    private static object AdTokens(Account account)
    {
        account.ClaimAdTokens();
        return account.Record.Player.Ad;
    }

    /// <summary>
    /// Not static, as it moves the clock shared with the store. The clock is advanced first, so
    /// that connecting finds the old periods over; eight days are enough to pass a weekly one.
    /// </summary>
    private object Later(Account account, TimeSpan time)
    {
        clock.Advance(time);
        return Connect(account);
    }

    /// <summary>
    /// The player is in the first team, so won alone decides the winner. The new room id makes each
    /// call a match of its own, which Settle pays again.
    /// </summary>
    private static MatchReport Match(Account account, bool won, int kills)
    {
        var player = account.Player.Id;
        var results = new MatchResults { Winner = won ? TeamNo.First : TeamNo.Second };
        results.Players[player] = new(player, 1) { TeamNo = TeamNo.First, Kills = kills };
        var record = new BattleRecord { StayedToEnd = true, UsedOffensives = { [OffensiveName.Grenade] = 1 } };
        // One record for each kill, numbered 1 to kills, to match the count in the results.
        record.Kills.AddRange(
            Enumerable
                .Range(1, kills)
                .Select(series => new KillRecord(CharacterName.Heavy, default, DamageProps.Normal, false, series))
        );
        return new(
            Guid.NewGuid(),
            MatchModeName.TeamDeathmatch,
            results,
            new Dictionary<Guid, BattleRecord> { [player] = record }
        );
    }

    /// <summary>The path of a member with its indexes and dictionary keys left out.</summary>
    private static string Shape(string path) => Index().Replace(OfferKey().Replace(path, "Offers.*"), "[]");

    /// <summary>
    /// Only numbers in brackets are list indexes: Player.Offers.Current[0].Timer becomes
    /// Player.Offers.Current[].Timer.
    /// </summary>
    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex Index();

    /// <summary>
    /// Anchored at the start, so that Player.Offers is left alone. A plain key ends at the next dot
    /// or bracket: Offers.abc.Accepts becomes Offers.*.Accepts.
    /// </summary>
    [GeneratedRegex(@"^Offers\.(\[[^\]]*\]|[^.\[]+)")]
    private static partial Regex OfferKey();

    /// <summary>
    /// Reads the text as it is stored, without the store's own reading and checks.
    /// </summary>
    private string RecordOf() => (string)Query("SELECT record FROM accounts WHERE id = $0", id)!;

    /// <summary>
    /// Parameters are named by their place in the argument list, not in the statement: the id is $0
    /// and the record $1.
    /// </summary>
    private void SetRecord(string record) => Query("UPDATE accounts SET record = $1 WHERE id = $0", id, record);

    private object? Query(string sql, params object[] values)
    {
        // Without pooling, disposing really closes the connection, so no handle on the file
        // outlives the query and hinders the deletion of the folder.
        using var database = new SqliteConnection($"Data Source={Database};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        // Gives the first column of the first row, or null when there is no row, as after an
        // update.
        return command.ExecuteScalar();
    }
}
