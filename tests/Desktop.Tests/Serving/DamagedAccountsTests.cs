/*
 * Damages the accounts database of a local server, in its pages or in single records, and checks
 * what the next start and the next sign-in make of it. The tests share one order: create accounts
 * through the running server, stop it, change the database directly, start it again on the same
 * folder and ask over HTTP and the hub. A damaged page must stop the whole server, while an
 * unreadable record must stop its own player alone. Stored data is read back after another stop
 * and must be unchanged. A last test covers how many tokens an account keeps.
 */
using System.Buffers.Binary;
using System.Net.WebSockets;
using System.Text;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json.Linq;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Server;
using Tarnvale.TestSupport;

namespace Tarnvale.Desktop.Tests.Serving;

public sealed class DamagedAccountsTests : ServerTest
{
    private const string Register = "api/account/register/device";
    private const string Login = "api/account/login/device";

    /// <summary>
    /// Collects the entries of each server that is started with Options, across restarts.
    /// </summary>
    private readonly CapturedLogs logs = new();

    // A folder name that a file address has to escape.
    private string Data => Folder.PathOf("saved #1 %41 ?é");

    private string Database => Path.Combine(Data, "accounts.db");

    /// <summary>
    /// Evaluated anew at each start but always with the same folder, which is how a restarted
    /// server finds the earlier accounts.
    /// </summary>
    private protected override LocalServerOptions Options => base.Options with { DataFolder = Data, Logging = logs };

    // Cell pointers past the end of the page, as random bytes make them, and ones that the check gives up on.
    [Theory]
    [InlineData(0x5A)]
    [InlineData(0xFF)]
    public async Task A_database_with_a_damaged_page_is_refused_at_start_by_name_and_nothing_is_written_into_it(
        byte rubbish
    )
    {
        // The accounts have to outgrow a single page, or there would be no separate leaf to
        // damage; DamageLeafOfAccounts asserts that.
        for (var i = 0; i < 8; i++)
            Assert.Equal(200, (await Send(Register, $"{{'DeviceId':'device {i}'}}")).Status);
        // One more start and stop on the intact database has to succeed, so the refusal below can
        // only come from the damage.
        await Server.DisposeAsync();
        Server = await LocalServer.StartAsync(Options);
        await Server.DisposeAsync();
        DamageLeafOfAccounts(rubbish);
        // Taken after the damage and before the refused start, so that any file added or byte
        // changed by that start shows.
        var (files, bytes) = (Directory.GetFiles(Data), File.ReadAllBytes(Database));

        var refusal = await Assert.ThrowsAsync<LocalServerException>(() => LocalServer.StartAsync(Options));

        Assert.Contains(Database, refusal.Message);
        Assert.Contains("damaged", refusal.Message);
        Assert.Equal(files, Directory.GetFiles(Data));
        Assert.Equal(bytes, File.ReadAllBytes(Database));
    }

    [Fact]
    public async Task An_unreadable_record_refuses_its_own_player_by_name_is_kept_and_leaves_the_others_playing()
    {
        Guid otherId;
        await using (var other = await MetaSession.Open(Server.RouterUri, Clock, "device two"))
            otherId = other.Player.Id;
        // This token is issued while the record can still be read. It later tests the hub by
        // itself, when signing in no longer gives one.
        var earlier = (string)(await Send(Login, "{'DeviceId':'device two'}")).Body["Data"]!["AuthToken"]!;
        await Server.DisposeAsync();
        // Cutting the text after 2000 characters leaves JSON that breaks off in the middle. The
        // range throws if the record is shorter, so the test cannot run on an undamaged one.
        var damaged = RecordOf(otherId)[..2000];
        SetRecord(otherId, damaged);
        Server = await LocalServer.StartAsync(Options);

        var (status, body) = await Send(Login, "{'DeviceId':'device two'}");
        // The HTTP status is 409, while the code inside the body is 500.
        Assert.Equal((409, 500), (status, (int?)body["Code"]));
        Assert.Contains(otherId.ToString(), (string)body["Message"]!);
        Assert.Equal(409, await ConnectHub(earlier));
        // Registering the same device again must not put a new account in place of the unreadable
        // one.
        Assert.Equal(409, (await Send(Register, "{'DeviceId':'device two'}")).Status);

        await using (var player = await MetaSession.Open(Server.RouterUri, Clock))
            Assert.Equal(Client.Player.Id, player.Player.Id);
        // The server is stopped first, so the record is compared after whatever it writes while
        // shutting down.
        await Server.DisposeAsync();
        Assert.Equal(damaged, RecordOf(otherId));
        // The damage has to be reported as a plain message: no log entry may carry an exception.
        Assert.All(logs.Entries, entry => Assert.Null(entry.Exception));
        Assert.Contains(logs.Entries, entry => entry.Level >= LogLevel.Warning && entry.Text.Contains($"{otherId}"));
    }

    // Each path leads to a member that the rules cannot do without, or would make anew; the record is still valid
    // JSON without it.
    [Theory]
    [InlineData("Army")]
    [InlineData("DailyQuests")]
    [InlineData("Offers")]
    [InlineData("Player.Level")]
    [InlineData("Player.Offers")]
    [InlineData("Player.PvpRating")]
    [InlineData("Player.WeeklyQuests.Timer")]
    [InlineData("Player.Nickname")]
    [InlineData("Army.Inventory")]
    [InlineData("Army.Inventory.Items[0].Item")]
    [InlineData("Army.CharacterEquipments[0].Presets")]
    [InlineData("DailyQuests.Current[0].Goal")]
    [InlineData("Player.Id")]
    [InlineData("DailyQuests.Timer.StartTime")]
    public async Task A_record_that_lacks_a_needed_member_is_refused_as_an_unreadable_one_is(string member)
    {
        var (otherId, earlier) = await PlayerWithToken("device two");
        var record = JObject.Parse(RecordOf(otherId));
        // A path that matches nothing throws, so a renamed member cannot let the test pass without
        // removing anything. The parent of the value is its property, and removing that takes the
        // name away as well.
        record.SelectToken(member, errorWhenNoMatch: true)!.Parent!.Remove();

        // The log has to name the last part of the path without an index:
        // "Army.Inventory.Items[0].Item" gives "Item".
        await RefusedAsUnreadable(otherId, earlier, record, member.Split('.')[^1].Split('[')[0]);
    }

    // Each path leads to an item of a list or a dictionary whose items are records. Items of numbers and names
    // cannot be read as null at all.
    [Theory]
    [InlineData("Army.Inventory.Items[0]", "Items[0]")]
    [InlineData("Army.CharacterEquipments[0]", "CharacterEquipments[0]")]
    [InlineData("Army.CharacterEquipments[0].Presets[1]", "Presets[1]")]
    [InlineData("DailyQuests.Current[0]", "Current[0]")]
    [InlineData("Player.Offers.Current[0]", "Current[0]")]
    [InlineData("Player.AvailableMaps[0]", "AvailableMaps[0]")]
    [InlineData("Offers.spare", "Offers[\"spare\"]")]
    [InlineData("Matches[0]", "Matches[0]")]
    [InlineData("Matches[1].Results.Reward[0]", "Reward[0]")]
    [InlineData("Matches[1].Results.PlayerMatchResults[0]", "PlayerMatchResults[0]")]
    public async Task A_record_whose_list_holds_a_null_is_refused_as_an_unreadable_one_is(string item, string named)
    {
        var (otherId, earlier) = await PlayerWithToken("device two");
        var record = JObject.Parse(RecordOf(otherId));
        // Whatever a new account holds no item of yet is added, next to a whole one where one is needed.
        ((JObject)record["Offers"]!)["spare"] = JObject.Parse("{'RestsUntil': '2026-12-30T00:00:00Z'}");
        // The first match has no results and the second has them, so the paths under Matches[1]
        // exist, and emptying Matches[0] leaves a whole match beside it.
        record["Matches"] = JArray.Parse(
            "[{'RoomId': '5d1f0a52-7c3e-4f55-9a4b-1c2d3e4f5a6b'}, {'RoomId': '0b7e3c1a-2d4f-4e6a-8b9c-0d1e2f3a4b5c', "
                + "'Results': {'Reward': [{'$type': 'Tarnvale.Common.Metagame.Entities.CashContent, "
                + "Tarnvale.Common.Metagame', 'Value': 5, 'Rarity': 0}], 'PlayerMatchResults': [{'CharacterId': 3}]}}]"
        );
        // Replacing the item keeps the list's length and the other items' positions, so the index
        // in the expected name still holds.
        record.SelectToken(item, errorWhenNoMatch: true)!.Replace(JValue.CreateNull());

        await RefusedAsUnreadable(otherId, earlier, record, named);
    }

    /// <summary>
    /// Stores the record for the player and checks that it stops that player alone, from signing in and from the
    /// hub, with a line that names the account and <paramref name="named"/>, and that it is kept as it was.
    /// </summary>
    private async Task RefusedAsUnreadable(Guid otherId, string earlier, JObject record, string named)
    {
        // Kept as text, because the record is later compared character by character.
        var stored = record.ToString(Newtonsoft.Json.Formatting.None);
        SetRecord(otherId, stored);
        // Relies on the server having been stopped by PlayerWithToken, before the record was
        // changed.
        Server = await LocalServer.StartAsync(Options);

        var (status, body) = await Send(Login, "{'DeviceId':'device two'}");
        Assert.Equal((409, 500), (status, (int?)body["Code"]));
        Assert.Contains(otherId.ToString(), (string)body["Message"]!);
        Assert.Equal(409, await ConnectHub(earlier));

        await using (var player = await MetaSession.Open(Server.RouterUri, Clock))
            Assert.Equal(Client.Player.Id, player.Player.Id);
        await Server.DisposeAsync();
        Assert.Equal(stored, RecordOf(otherId));
        Assert.All(logs.Entries, entry => Assert.Null(entry.Exception));
        var lines = logs.Entries.Where(entry => entry.Text.Contains($"{otherId}")).ToList();
        // Needed because the check after it would pass on an empty list.
        Assert.NotEmpty(lines);
        Assert.All(lines, entry => Assert.Contains(named, entry.Text));
    }

    [Fact]
    public async Task A_record_without_its_latest_matches_plays_on_as_one_that_has_finished_none()
    {
        var (otherId, _) = await PlayerWithToken("device two");
        var record = JObject.Parse(RecordOf(otherId));
        // Unlike the members listed above, this one may be absent without the record counting as
        // unreadable.
        record.Remove("Matches");
        SetRecord(otherId, record.ToString(Newtonsoft.Json.Formatting.None));
        Server = await LocalServer.StartAsync(Options);

        await using var player = await MetaSession.Open(Server.RouterUri, Clock, "device two");
        // The random id belongs to no match, so the answer must be an ordinary "not found" and not
        // a failure over the absent list.
        var results = await player.Hub.GetMatchResults(Guid.NewGuid());

        Assert.Equal(ApiErrorCode.MatchResultsNotFound, results.Error?.Code);
    }

    [Fact]
    public async Task An_account_keeps_only_its_newest_tokens_and_they_stay_valid()
    {
        var tokens = new List<string>();
        // Each sign-in adds a token to the account that Client already uses, so Client's own token
        // is older than these twelve.
        for (var i = 0; i < 12; i++)
            tokens.Add((string)(await Send(Login, "{'DeviceId':'device one & only'}")).Body["Data"]!["AuthToken"]!);

        var valid = new List<bool>();
        foreach (var token in tokens)
        {
            using var http = new HttpClient { BaseAddress = Server.RouterUri };
            http.DefaultRequestHeaders.Authorization = new("Bearer", token);
            // Any request that needs a valid token would do; only its success is recorded.
            valid.Add((await http.GetAsync($"api/config/game?hash={Client.GameConfig.Hash}")).IsSuccessStatusCode);
        }

        // Of twelve tokens in order of issue, the oldest four have been dropped and the newest
        // eight still work.
        Assert.Equal([.. Enumerable.Repeat(false, 4), .. Enumerable.Repeat(true, 8)], valid);
        await Server.DisposeAsync();
        // Counting the rows shows that dropped tokens are deleted and not just refused. SQLite
        // counts in 64 bits, hence 8L.
        Assert.Equal(8L, Query("SELECT count(*) FROM tokens WHERE account = $0", Client.Player.Id));
    }

    /// <summary>A second player, with a token from before the server is stopped.</summary>
    private async Task<(Guid Id, string Token)> PlayerWithToken(string device)
    {
        // The server is left stopped, so a caller can change the database at once and has to start
        // a new server before it sends anything.
        Guid id;
        await using (var other = await MetaSession.Open(Server.RouterUri, Clock, device))
            id = other.Player.Id;
        var token = (string)(await Send(Login, $"{{'DeviceId':'{device}'}}")).Body["Data"]!["AuthToken"]!;
        await Server.DisposeAsync();
        return (id, token);
    }

    /// <summary>
    /// Opens the hub as the client does and waits until the server ends the connection. Gives the status of the
    /// upgrade: 101 when the connection was taken.
    /// </summary>
    private async Task<int> ConnectHub(string token)
    {
        using var socket = new ClientWebSocket();
        socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
        // Without this the socket does not keep the status of the upgrade, which is the result of
        // this method.
        socket.Options.CollectHttpResponseDetails = true;
        // One time limit covers the connection, the handshake and the wait for the end.
        using var patience = new CancellationTokenSource(MetaSession.Patience);
        try
        {
            await socket.ConnectAsync(new($"ws://{Server.RouterUri.Authority}/IGameHub"), patience.Token);
        }
        catch (WebSocketException)
        {
            // A refused upgrade throws, but the status that the server answered with can still be
            // read.
            return (int)socket.HttpStatusCode;
        }
        // The handshake of the SignalR JSON protocol, which ends with the record separator 0x1E.
        await socket.SendAsync(
            Encoding.UTF8.GetBytes("{\"protocol\":\"json\",\"version\":1}\u001e"),
            WebSocketMessageType.Text,
            true,
            patience.Token
        );
        var buffer = new byte[64 * 1024];
        try
        {
            // Messages are read and dropped until the server closes. A connection that breaks off
            // without a closing message counts as ended too.
            while ((await socket.ReceiveAsync(buffer, patience.Token)).MessageType != WebSocketMessageType.Close) { }
        }
        catch (WebSocketException) { }
        return (int)socket.HttpStatusCode;
    }

    /// <summary>Overwrites the cell pointers of a leaf page of the accounts, below the file's header and the root.</summary>
    private void DamageLeafOfAccounts(byte rubbish)
    {
        // SQLite numbers pages from 1, so page n starts at (n - 1) * pageSize; with pages of 4096
        // bytes, page 3 starts at 8192.
        var root = (long)Query("SELECT rootpage FROM sqlite_master WHERE name = 'accounts'")!;
        var file = File.ReadAllBytes(Database);
        // The header holds the page size as two bytes, the high one first: 0x10 and 0x00 give
        // 4096.
        var pageSize = file[16] << 8 | file[17];
        var interior = (int)(root - 1) * pageSize;
        // 0x05 marks an interior page of a table. If the accounts still fitted on one page, the
        // bytes read next would not be a page number.
        Assert.Equal(0x05, file[interior]);
        // An interior page keeps the number of its rightmost child at offset 8.
        var leaf = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(interior + 8));
        // A leaf's header takes 8 bytes and the cell pointers follow, two bytes each, so 16 bytes
        // cover eight of them. Filled with 0x5A, a pointer reads 0x5A5A, or 23130, far outside a
        // page of 4096 bytes.
        Array.Fill(file, rubbish, (leaf - 1) * pageSize + 8, 16);
        File.WriteAllBytes(Database, file);
    }

    private string RecordOf(Guid account) => (string)Query("SELECT record FROM accounts WHERE id = $0", account)!;

    /// <summary>
    /// The placeholders go by the order of the arguments, not by their order in the statement: $0
    /// is the account and $1 the record.
    /// </summary>
    private void SetRecord(Guid account, string record) =>
        Query("UPDATE accounts SET record = $1 WHERE id = $0", account, record);

    /// <summary>
    /// Opens the database directly, beside the server's own access. Pooling is off so that
    /// disposing the connection really closes the file, which the tests go on to read, overwrite or
    /// hand to a new server. A statement without a result gives null.
    /// </summary>
    private object? Query(string sql, params object[] values)
    {
        using var database = new SqliteConnection($"Data Source={Database};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        return command.ExecuteScalar();
    }

    /// <summary>
    /// Returns the status without judging it, since many callers expect a refusal. The body is
    /// parsed in either case, so an answer that is not a JSON object throws.
    /// </summary>
    private async Task<(int Status, JObject Body)> Send(string path, string body)
    {
        using var http = new HttpClient { BaseAddress = Server.RouterUri };
        using var answer = await http.PostAsync(path, new StringContent(body));
        return ((int)answer.StatusCode, JObject.Parse(await answer.Content.ReadAsStringAsync()));
    }
}
