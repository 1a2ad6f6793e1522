/*
 * Sums up one round of pings into the region with the lowest average and remembers when that was,
 * so that callers can judge its age. The result is computed once, in the constructor, from at
 * least one entry.
 */
using Tarnvale.Client.Common.Utils;

namespace Tarnvale.Client.Networking;

/// <summary>One server's average ping, or <see cref="int.MaxValue"/> when it did not answer in time.</summary>
public readonly record struct RegionPingStats(string Region, int TimeMs);

public sealed class RegionPingResult
{
    private readonly TimeProvider time;
    private readonly DateTimeOffset timestamp;

    public RegionPingResult(IReadOnlyList<RegionPingStats> stats, TimeProvider time)
    {
        AssertUtils.NotNull(stats, nameof(stats));
        AssertUtils.IsValidArg(stats.Count > 0, nameof(stats.Count));

        // Every server weighs equally in its region, and one that did not answer counts as
        // int.MaxValue. Servers at 20 and 40 give 30, while 25 and an unanswered one give over a
        // billion, so the first region wins. On a tie the region listed first is taken.
        var best = stats
            .GroupBy(server => server.Region)
            .Select(region => (Name: region.Key, TimeMs: region.Average(server => server.TimeMs)))
            .MinBy(region => region.TimeMs);
        Stats = stats;
        BestRegion = best.Name;
        // Is int.MaxValue when no server answered; BestRegion still names a region then.
        BestTimeMs = (int)Math.Round(best.TimeMs);
        this.time = time;
        timestamp = time.GetUtcNow();
    }

    public IReadOnlyList<RegionPingStats> Stats { get; }
    public string BestRegion { get; }
    public int BestTimeMs { get; }
    public TimeSpan TimePassedFromPing => time.GetUtcNow() - timestamp;

    public override string ToString() =>
        string.Concat(
            Stats
                .OrderBy(server => server.Region)
                .ThenBy(server => server.TimeMs)
                .Select(server => $"{server.Region}: {server.TimeMs}; ")
        ) + $"BestRegion: {BestRegion}";
}
