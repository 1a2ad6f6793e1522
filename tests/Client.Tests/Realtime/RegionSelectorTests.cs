/*
 * Checks that RegionSelector averages the pings of servers in the same region and still finishes
 * when one server does not answer, using a manual clock and a pinger that reads its answer from
 * the address.
 */
using System.Net;
using Tarnvale.Client.Networking;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Realtime;

public sealed class RegionSelectorTests
{
    [Fact]
    public void The_region_with_the_best_average_wins_and_a_silent_server_counts_as_furthest()
    {
        using var world = new ManualWorld();
        var selector = new RegionSelector(world.Clock, new LastOctetPinger());
        // The two eu servers average 50.5, reported as 50, which beats 51 for us even though one
        // of them is slower at 61.
        ServerData[] servers = [Server("silent", 0), Server("eu", 40), Server("us", 51), Server("eu", 61)];

        var result = world.Await(selector.PingRegions(servers, numberOfAttempts: 3, pingTimeoutMs: 1000));

        Assert.Equal(50, result.BestTimeMs);
        Assert.Equal("eu: 40; eu: 61; silent: 2147483647; us: 51; BestRegion: eu", result.ToString());

        static ServerData Server(string region, byte pingMs) =>
            new() { Region = region, Address = new IPAddress([10, 0, 0, pingMs]) };
    }

    private sealed class LastOctetPinger : IPinger
    {
        /// <summary>
        /// A last octet of 0 yields a task that never completes and ignores the token, so only the
        /// caller's own time limit can end that wait.
        /// </summary>
        public Task<int?> Ping(IPAddress address, CancellationToken cancellation) =>
            address.GetAddressBytes()[3] is > 0 and var ms
                ? Task.FromResult<int?>(ms)
                : new TaskCompletionSource<int?>().Task;
    }
}
