/*
 * Measures each server with several pings and hands the averages to RegionPingResult, which picks
 * the region. Servers take turns, but the attempts on one server run at the same time under a
 * shared timeout. A server that fails or is too slow counts as int.MaxValue, so the search still
 * yields a result.
 */
using System.Net;
using Tarnvale.Client.Common.Utils;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Metagame.Communication;

namespace Tarnvale.Client.Networking;

/// <summary>Pings the game servers, one after another, to find the nearest region.</summary>
public sealed class RegionSelector(TimeProvider time, IPinger? pinger = null)
{
    private const int Unreachable = int.MaxValue;

    private readonly IPinger pinger = pinger ?? new IcmpPinger();

    public async Task<RegionPingResult> PingRegions(
        IEnumerable<ServerData> servers,
        int numberOfAttempts,
        int pingTimeoutMs
    )
    {
        AssertUtils.NotNull(servers, nameof(servers));
        // Copied so that the sequence is enumerated once, for both the check and the loop.
        var listed = servers.ToList();
        AssertUtils.IsValidArg(listed.Count > 0, nameof(servers));
        AssertUtils.IsValidArg(numberOfAttempts > 0, nameof(numberOfAttempts));
        AssertUtils.IsValidArg(pingTimeoutMs > 0, nameof(pingTimeoutMs));

        var stats = new List<RegionPingStats>();
        foreach (var server in listed)
            stats.Add(
                new RegionPingStats(server.Region, await PingServer(server.Address, numberOfAttempts, pingTimeoutMs))
            );
        return new RegionPingResult(stats, time);
    }

    /// <summary>
    /// Needs at least one attempt, because an average of none has no value.
    /// </summary>
    public async Task<int> PingServer(IPAddress serverIp, int numberOfAttempts, int pingTimeoutMs)
    {
        // One limit covers all the attempts together, so PingRegions waits about pingTimeoutMs per
        // server at worst.
        using var timeout = new CancellationTokenSource(TimeSpan.FromMilliseconds(pingTimeoutMs), time);
        var pings = Enumerable.Range(0, numberOfAttempts).Select(_ => pinger.Ping(serverIp, timeout.Token));
        try
        {
            // WhenAll enumerates the lazy query and thereby starts the pings. WaitAsync ends the
            // wait at the timeout even if a pinger is slow to heed its token.
            var times = await Task.WhenAll(pings).WaitAsync(timeout.Token);
            // A single failed attempt rules the server out. Otherwise 20, 30 and 40 give 30, and a
            // half goes to the even number: 20 and 25 give 22.
            return times.Contains(null) ? Unreachable : (int)Math.Round(times.Average()!.Value);
        }
        catch (OperationCanceledException)
        {
            NetLog.LogWarning("Ping operation was canceled. Timeout: {0} reached.", pingTimeoutMs);
            return Unreachable;
        }
    }
}
