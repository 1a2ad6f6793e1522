/*
 * Checks what the server says, to the caller and to its log, when it refuses a call.
 * HubRefusalTests sends malformed and unknown calls through a RawCaller, a second connection of
 * the fixture's player, and reads the log entries captured in memory. UnsavedCallTests instead
 * runs the server as a process whose files may grow only to a limit, registers accounts until
 * writes fail, and then follows the answers, the pushes and the log files. In both, the order of
 * calls matters: pushes are read one by one in the order they came, and the logs are read only
 * after an answer, a wait or a stop shows that the calls were handled.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json.Linq;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Server;
using Tarnvale.TestSupport;
using static Tarnvale.Common.Metagame.Communication.ApiErrorCode;

namespace Tarnvale.Desktop.Tests.Serving;

public sealed class HubRefusalTests : ServerTest
{
    private readonly CapturedLogs logs = new();

    /// <summary>
    /// Only the log receiver differs from the base options, so time still stands still unless the
    /// test moves the clock.
    /// </summary>
    private protected override LocalServerOptions Options => base.Options with { Logging = logs };

    [Fact]
    public async Task A_caller_that_repeats_refused_calls_costs_a_few_short_lines_a_second()
    {
        await using var caller = await RawCaller.Open(Client);
        // Opening the connection may log lines of its own; the counts below start from here.
        logs.Entries.Clear();
        const int Repeats = 100;
        var longName = new string('x', 5000);

        // Five refused calls a round make 500 in all. The manual clock does not move meanwhile, so
        // they all fall within the same second, however long the loop takes.
        for (var i = 0; i < Repeats; i++)
        {
            await caller.Invoke(nameof(IGameHub.ChangeNickname), 1);
            await caller.Invoke(nameof(IGameHub.CollectPlayerLevelReward), "2");
            await caller.Send(nameof(IGameHub.UnlockWeapon));
            await caller.Invoke(nameof(IGameHub.BuyOffer), $"{longName}{i}");
            await caller.Send(nameof(IGameHub.UnlockWeapon), 9999);
        }
        // One-way calls give no sign of having been handled. This answered call comes after them
        // on the same connection, so its answer means that the log is complete.
        await caller.Invoke(nameof(IGameHub.GetRealtimeServers));

        // Each refusal once, the first few kinds only, and nothing that the caller sent at length.
        var quoted = $"Can't find offer config with id {longName}"[..160];
        // The words before the offer's name take 32 characters, so the cut at 160 keeps 128 of the
        // 5000 x's. The round's number stands after them all and is cut away, which leaves the
        // same text for each round. The fifth kind, UnlockWeapon with 9999, is missing here
        // because four kinds have been told already.
        Assert.Equal(
            [
                "Refused ChangeNickname of player {id}: Argument 1 is a number, not a text.",
                "Refused CollectPlayerLevelReward of player {id}: A text is not a whole number.",
                "Refused UnlockWeapon of player {id}: Invocation provides 0 argument(s) but target expects 1.",
                $"Refused BuyOffer of player {{id}}: {quoted}…",
            ],
            Refusals()
        );
        Assert.DoesNotContain(logs.Entries, entry => entry.Exception is not null || entry.Level >= LogLevel.Error);

        // The count is told with the next line written, and at the close for what was held back last.
        Clock.Advance(TimeSpan.FromSeconds(1));
        await caller.Invoke(nameof(IGameHub.CollectPlayerLevelReward), true);
        await caller.Send("NoSuchCall");
        await caller.Send("NoSuchCall");
        // A one-way call is only sent; an answered one after it shows that both were handled before the close.
        await caller.Invoke(nameof(IGameHub.GetRealtimeServers));
        await caller.DisposeAsync();
        // The server notices the closed connection in its own time, so wait for the last count:
        // four lines from the loop and four from the calls after it.
        await Until(() => Refusals().Count == 8);
        // Of the 500 refusals in the loop 4 were told, so 496 were held back. The second
        // NoSuchCall repeats the first within the same second, and makes the 1 that is told at the
        // close.
        Assert.Equal(
            [
                $"Refusals held back for player {{id}}, each within a second of others told: {5 * Repeats - 4}.",
                "Refused CollectPlayerLevelReward of player {id}: A boolean is not a whole number.",
                "Refused NoSuchCall of player {id}: There is no such call.",
                "Refusals held back for player {id}, each within a second of others told: 1.",
            ],
            Refusals()[4..]
        );
        Assert.DoesNotContain(logs.Entries, entry => entry.Exception is not null || entry.Level >= LogLevel.Error);

        // The prefix takes in both "Refused" and "Refusals held back". The player's id is replaced
        // so that the expected texts can be constant.
        List<string> Refusals() =>
            [
                .. logs
                    .Entries.Select(entry => entry.Text.Replace($"{Client.Player.Id}", "{id}"))
                    .Where(text => text.StartsWith("Refus", StringComparison.Ordinal)),
            ];
    }

    /// <summary>
    /// SignalR finds hub methods without regard to case, so each spelling has to be turned away.
    /// </summary>
    [Theory]
    [InlineData("RefuseUnbound")]
    [InlineData("refuseunbound")]
    [InlineData("REFUSEUNBOUND")]
    public async Task A_caller_that_names_the_refusal_cannot_write_its_own(string name)
    {
        await using var caller = await RawCaller.Open(Client);
        logs.Entries.Clear();

        // Both ways of calling are tried, one-way and answered. The reason given in the arguments
        // must reach neither the log nor the answer.
        await caller.Send(name, "UnlockWeapon", "forged reason", true);
        var answer = await caller.Invoke(name, "BuyOffer", "forged reason", false);

        Assert.Equal((int)InternalServerError, answer["Error"]?["Code"]?.Value<int>());
        Assert.Equal("There is no such call.", answer["Error"]?["Message"]?.Value<string>());
        Assert.DoesNotContain(logs.Entries, entry => entry.Text.Contains("forged"));
        Assert.Contains(
            logs.Entries,
            entry =>
                entry.Text.EndsWith(
                    $"{name} of player {Client.Player.Id}: There is no such call.",
                    StringComparison.Ordinal
                )
        );
    }
}

public sealed class UnsavedCallTests : IDisposable
{
    private const string Told = "The accounts cannot be written into";

    private readonly TemporaryFolder folder = new();

    private string Data => folder.PathOf("data");

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task A_call_that_cannot_be_written_tells_the_player_and_the_log_once()
    {
        using var server = new GameProcess(
            folder.Path,
            null,
            ["server", "--data-dir", Data, "--developer"],
            fileSizeLimit: 400
        );
        // The server's first line of output is the address of its router, and reading it also
        // waits until the server is up.
        var router = await server.Process.StandardOutput.ReadLineAsync().WaitAsync(MetaSession.Patience);
        await using var client = await MetaSession.Open(new(router!), TimeProvider.System);
        // The player is registered before the disk fills, since an account could not be written
        // afterwards.
        await Fill(client.Address);
        var before = MetaSession.Describe(client.State);

        // Free, and taken by the first call that could be written.
        var bought = await client.Hub.BuyOffer("daily_gift");
        // An answered call is refused twice over, in its answer and by a push. The push has to be
        // read as well, or the next NextPush would find it in place of its own.
        Assert.Equal(AppMaintenance, bought.Error?.Code);
        Assert.Equal(AppMaintenance, await client.NextPush<ApiErrorCode>());
        // A one-way call has no answer to carry the error, so the push of the error is followed by
        // one of the state.
        await client.Hub.Cheat_AddResources(100, 0);
        Assert.Equal(AppMaintenance, await client.NextPush<ApiErrorCode>());
        await client.AdoptPush();
        // A one-way change that the client has made already is undone by the state that follows.
        var weapon = client.Army.Characters.Single(character => character.Name == CharacterName.Heavy).CurrentWeapon;
        // The price is paid and the level raised on the client first, as the game does before it
        // sends the call. The state pushed after the refusal must take both back.
        client.Player.PayPrice(weapon.LevelUpPrice);
        client.Apply(weapon.LevelUp());
        Assert.NotEqual(before, MetaSession.Describe(client.State));
        await client.Hub.LevelUpWeapon(weapon.Name);
        Assert.Equal(AppMaintenance, await client.NextPush<ApiErrorCode>());
        await client.AdoptPush();
        Assert.Equal(before, MetaSession.Describe(client.State));
        Assert.Equal(AppMaintenance, (await client.Hub.ChangeNickname("Unsaved")).Error?.Code);
        Assert.Equal(AppMaintenance, await client.NextPush<ApiErrorCode>());
        Assert.Equal(before, MetaSession.Describe(client.State));

        // The process has to end before its log and its console output are read as complete.
        Assert.Equal(0, server.Stop("TERM"));
        var log = File.ReadAllLines(Path.Combine(Data, "logs", "Server.log"));
        // Many registrations and four calls were refused, yet the log tells of it in one line and
        // holds no stack trace.
        Assert.Single(log, line => line.Contains(Told));
        Assert.DoesNotContain(log, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
        Assert.DoesNotContain(log, line => line.Contains("[Error]") && !line.Contains(Told));
        Assert.Single(server.Errors, line => line.Contains(Told));
        Assert.DoesNotContain(server.Errors, line => line.Contains("failed", StringComparison.OrdinalIgnoreCase));
        // Without pooling, closing the connection also closes the file, so the folder can be
        // deleted afterwards.
        using var database = new SqliteConnection($"Data Source={Path.Combine(Data, "accounts.db")};Pooling=False");
        database.Open();
        using var read = database.CreateCommand();
        read.CommandText = "SELECT count(*) FROM accounts WHERE record LIKE '%Unsaved%'";
        Assert.Equal(0L, (long)read.ExecuteScalar()!);
    }

    /// <summary>Registers new devices until the disk has taken no more for a while.</summary>
    private static async Task Fill(Uri meta)
    {
        using var http = new HttpClient { BaseAddress = meta };
        // One refusal does not prove the disk full, as a later write may still succeed, so 20 in a
        // row are asked for and a success sets the count back to 0. The device number rises after
        // refusals too, so no id is sent twice.
        for (var (device, refused) = (0, 0); refused < 20; device++)
        {
            Assert.True(device < 500, "The limit was never reached.");
            using var answer = await http.PostAsync(
                "api/account/register/device",
                new StringContent($"{{'DeviceId':'filler {device}'}}")
            );
            refused = answer.IsSuccessStatusCode ? 0 : refused + 1;
            // The client tells a sign-in refused so as it tells a call, and tries again once it is read.
            if (!answer.IsSuccessStatusCode)
                Assert.Equal(
                    (503, (int)AppMaintenance),
                    (
                        (int)answer.StatusCode,
                        JObject.Parse(await answer.Content.ReadAsStringAsync())["Code"]!.Value<int>()
                    )
                );
        }
    }
}
