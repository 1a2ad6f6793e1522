/*
 * Pins down how the client keeps its two clocks, one for its own input ticks and one for the world
 * it shows, in step with the server. The first tests check the arithmetic alone: the starting
 * offset, the corrections, the percentiles and the sampling of acknowledgements. The later ones
 * run a StagedMatch tick by tick and look at the clocks, the datagrams sent and the connection. A
 * tick lasts 50 ms in the calculations.
 */
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Client.Realtime.Simulation.Telemetry;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Serialization;

namespace Tarnvale.Client.Tests.Realtime;

public sealed class ClockTests
{
    /// <summary>
    /// Only whole ticks of the round trip count: 149 / 50 gives 2, plus 3 makes 5. For 3050 ms the
    /// sum would be 61 + 3 = 64, which is capped at 63.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(149, 5)]
    [InlineData(3050, 63)]
    public void The_client_starts_three_ticks_and_a_round_trip_ahead(int roundTripMs, int offset) =>
        Assert.Equal(offset, TimeUtils.CalculateInitialTickersOffset(roundTripMs, 50, 63));

    /// <summary>
    /// The clocks are steered in opposite directions: a short buffer holds the world clock back and
    /// pushes the client clock on, as in the first row with -12 and 62 ms. In the second row the
    /// world clock is left alone while the client gains a full tick. The last row runs into the
    /// limit of 3150 ms on both sides.
    /// </summary>
    [Theory]
    [InlineData(0.25, 2.0, -12, 62)]
    [InlineData(0.8, 1.0, 0, 50)]
    [InlineData(3.5, 5.0, 15, -10)]
    [InlineData(-100, -100, -3150, 3150)]
    public void A_short_buffer_is_made_good_at_once_and_a_long_one_by_a_tenth(
        double delta,
        double median,
        int worldMs,
        int clientMs
    ) =>
        Assert.Equal(
            (worldMs, clientMs),
            (
                TimeUtils.CalculateWorldStopwatchAdjustment(50, delta, median, 3150),
                TimeUtils.CalculateClientStopwatchAdjustment(50, delta, median, 3150)
            )
        );

    [Theory]
    [InlineData(5, 1)]
    [InlineData(25, 2.9167)]
    [InlineData(50, 5.5)]
    [InlineData(100, 10)]
    public void Percentiles_cover_only_the_newest_samples(double percent, double expected)
    {
        // Twelve samples go into a window of ten, so -50 and 50 drop out and 10 to 1 remain. The
        // expected values fit the rank (n + 1/3)p + 1/3, held between 1 and n: for 25 percent,
        // 10.3333 * 0.25 + 0.3333 = 2.9167.
        var telemetry = new TickersTelemetry(10);
        foreach (var sample in new[] { -50, 50, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1 })
            telemetry.Update(sample);
        Assert.Equal(expected, telemetry.GetPercentile(percent), 4);
    }

    [Fact]
    public void Only_three_bits_of_the_three_oldest_acknowledgements_are_sampled()
    {
        var stats = new ServerBufferStatsProvider();
        // Bit 0 stands for the acknowledged tick and each higher bit for one tick earlier. Tick 10
        // is answered with 14 and 1101: bits 0 and 2 give 14 - 10 = 4 and 12 - 10 = 2, and bit 3
        // lies outside the three. Tick 11 has no bits, tick 12 gives 15 - 12 = 3, and tick 13 is
        // the fourth and left out.
        foreach (var (tick, bits) in new[] { (10, 0b1101UL), (11, 0UL), (12, 0b10UL), (13, 1UL) })
            stats.Update(tick, new TickAckCommandData(tick + 4, bits));
        Assert.Equal([(4, 14), (2, 12), (3, 15)], stats.GetNewBufferSizesOnServer().ToArray());
        // Reading the samples consumes them, so none is counted twice.
        Assert.True(stats.GetNewBufferSizesOnServer().IsEmpty);
    }

    [Fact]
    public void Joining_late_does_not_throw_the_world_clock_back_before_the_first_snapshot()
    {
        var match = new StagedMatch(startTick: 2000);
        match.Ticks(3, areLost: true);
        // The correction is a tick and a half, not a leap anywhere near the 2000 ticks that the
        // match is already old.
        Assert.Equal(-75, match.Clocks.WorldTickerAdjustment);
    }

    [Fact]
    public void A_joining_reply_that_took_longer_than_the_clocks_can_be_steered_does_no_harm()
    {
        // A reply delayed by 100 ticks is 5000 ms late, beyond the 3150 ms limit used above. Start
        // tick, delay and the ticks played add up to 240, the upper bound for the world clock; the
        // client's own clock must be ahead of that.
        var match = new StagedMatch(startTick: 100, replyDelayTicks: 100);
        match.Ticks(40);
        Assert.Equal(0, match.Room.NetworkSimulation.OutOfSyncTicksCounter);
        Assert.InRange(match.Clocks.WorldTick, 237, 240);
        Assert.InRange(match.Clocks.Tick, 242, 248);
    }

    /// <summary>
    /// The clock moves by the full number of due ticks in both rows. Up to ten, each tick sends its
    /// own batch; with eleven, the whole gap is jumped and a single batch goes out.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(11, 1)]
    public void A_frame_catches_up_tick_by_tick_unless_it_is_more_than_ten_behind(int dueTicks, int batches)
    {
        var match = StagedMatch.InPlay();
        var (tick, sent) = (match.Clocks.Tick, match.Connection.Unreliable.Count);
        match.Ticks(dueTicks - 1, isStalled: true);
        match.Ticks(1);
        Assert.Equal((tick + dueTicks, sent + batches), (match.Clocks.Tick, match.Connection.Unreliable.Count));
    }

    [Fact]
    public void The_room_gives_up_after_six_hundred_updates_out_of_sync()
    {
        var match = new StagedMatch();
        // The limit is exclusive: 600 lost ticks leave the connection up, and the next one closes
        // it.
        match.Ticks(600, areLost: true);
        Assert.Equal(ConnectionState.Connected, match.Connection.ConnectionState);
        match.Ticks(1, areLost: true);
        Assert.Equal(ConnectionState.Disconnected, match.Connection.ConnectionState);
    }
}
