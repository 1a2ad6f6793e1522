/*
 * Stops, blocks and kills servers, and checks what is left for the next one to start on. The first
 * two tests use the fixture's server and its manual clock. The last runs a process of its own in
 * real time, because only a process can be killed in the middle of its work, and then opens the
 * same data folder again from within the test.
 */
using System.Diagnostics;
using Tarnvale.Server;
using Tarnvale.TestSupport;

namespace Tarnvale.Desktop.Tests.Serving;

public sealed class RestartTests : ServerTest
{
    [Fact]
    public async Task A_client_reconnects_by_itself_to_a_restarted_server_and_finds_its_account()
    {
        await Client.Receive(Client.Hub.BuyOffer("daily_gift"));
        var before = MetaSession.Describe(Client.State);
        // The client knows only the old address, so the new server must listen on the same port.
        var port = Server.RouterUri.Port;

        await Server.DisposeAsync();
        await Until(() => Client.IsCutOff);
        // Stored in the fixture's property, so that the new server is the one disposed at the end.
        Server = await LocalServer.StartAsync(Options with { Port = port });
        // The client's waits between attempts run on the manual clock, which has to be moved for
        // it to try again.
        await Until(
            () => Client.HasPushWaiting && !Client.IsCutOff,
            () => Clock.Advance(TimeSpan.FromMilliseconds(100))
        );

        await Client.AdoptPush();
        Assert.Equal(before, MetaSession.Describe(Client.State));
    }

    [Fact]
    public async Task A_taken_port_and_a_damaged_database_are_told_plainly_and_the_file_is_kept()
    {
        using var other = new TemporaryFolder();
        var busy = await Assert.ThrowsAsync<LocalServerException>(() =>
            LocalServer.StartAsync(Options with { Port = Server.RouterUri.Port })
        );
        Assert.Contains($"port {Server.RouterUri.Port}", busy.Message);

        var (path, rubbish) = (other.PathOf("accounts.db"), new string('?', 5000));
        File.WriteAllText(path, rubbish);
        var damaged = await Assert.ThrowsAsync<LocalServerException>(() => LocalServer.StartAsync(new(other.Path)));
        Assert.Contains(path, damaged.Message);
        Assert.Equal(rubbish, File.ReadAllText(path));
    }

    [Fact]
    public async Task Killed_while_granting_the_server_keeps_all_it_answered_and_grants_nothing_twice()
    {
        using var data = new TemporaryFolder();
        using var process = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(Skarnfield.PlayOptions).Assembly.Location, "server", "--developer", "--data-dir", data.Path]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        var (asked, answered) = (0, 0);
        try
        {
            var router = await process.StandardOutput.ReadLineAsync().WaitAsync(MetaSession.Patience);
            await using var buyer = await MetaSession.Open(new(router!), TimeProvider.System);
            await buyer.Hub.Cheat_AddResources(0, 1_000_000 - buyer.Player.Gold);

            // The kill breaks a call that is under way, and its exception is kept here so that it
            // does not fail the test. A purchase is counted as asked before it is sent and as
            // answered after, so the true number lies between the two.
            var buying = Record.ExceptionAsync(async () =>
            {
                while ((await buyer.Hub.RefreshOffers()).IsOk)
                {
                    asked++;
                    if ((await buyer.Hub.BuyOffer("cash_1")).IsOk)
                        answered++;
                }
            });
            // Also ends when the buying has stopped early; the range below then fails for fewer
            // than 20.
            await Until(() => answered >= 20 || buying.IsCompleted);
            process.Kill();
            await buying.WaitAsync(MetaSession.Patience);
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }

        await using var revived = await LocalServer.StartAsync(new(data.Path));
        await using var returning = await MetaSession.Open(revived.RouterUri, TimeProvider.System);

        // The offer is 800 cash for 20 gold, and an account starts with 500 cash.
        var paid = (1_000_000 - returning.Player.Gold) / 20;
        // With 20 purchases 999,600 gold is left, and 400 / 20 gives 20 again; the cash must then
        // be 500 + 16,000 = 16,500. A purchase that took gold without giving cash, or gave it
        // twice, would break the second check.
        Assert.InRange(paid, Math.Max(answered, 20), asked);
        Assert.Equal(500 + 800 * paid, returning.Player.Cash);
    }
}
