using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Client.Realtime.Simulation.Telemetry;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.Realtime.Simulation;

/// <summary>
/// Steers the two clocks of a match: the client clock so that commands reach the server just before it needs them, and
/// the world clock so that a few received states are always waiting.
/// </summary>
public sealed class TimeManager(
    Ticker clientTicker,
    Ticker worldTicker,
    IRttProvider rttProvider,
    IRealtimeConfiguration realtimeConfig,
    IServerBufferStatsProvider serverBufferStatsProvider
) : ITickProvider
{
    private const int TelemetryTimeWindowSizeInTicks = 100;
    private const int StaleStartTicks = 20;
    private const int RandomizeRangeTicks = 100000;

    private readonly AdjustmentLog clientAdjustmentLog = new();
    private int lastAdjustedWorldTick;
    private bool hasSeenSnapshot;

    public int Tick => clientTicker.Current;
    public int WorldTick => worldTicker.Current;
    public float WorldTickFraction => worldTicker.Fraction;
    public int MaxWorldTickReceived => serverBufferStatsProvider.MaxTickReceived;
    public int ClientTickerAdjustment => clientTicker.Adjustment;
    public int WorldTickerAdjustment => worldTicker.Adjustment;
    public bool HasAnyAdjustmentsReachedMaximum =>
        worldTicker.HasAdjustmentReachedMaximum || clientTicker.HasAdjustmentReachedMaximum;
    public TickersTelemetry WorldStatesBufferSizeTickersTelemetry { get; } = new(TelemetryTimeWindowSizeInTicks);
    public TickersTelemetry InputBufferSizeOnServerTelemetry { get; } = new(TelemetryTimeWindowSizeInTicks);

    private int TickMs => realtimeConfig.TickIntervalMs;
    private int MaxAdjustmentMs => realtimeConfig.MaximumTickerSkewInMilliseconds;

    /// <summary>Starts both clocks. The server's time stamp plays no role: the round trip tells how far to run ahead.</summary>
    public void Start(int startWorldTick, int serverTimeStamp)
    {
        var offset = TimeUtils.CalculateInitialTickersOffset(
            rttProvider.RoundTripTimeMs,
            TickMs,
            realtimeConfig.MaximumTickerSkewInTicks
        );
        worldTicker.Start(startWorldTick, -offset * TickMs / 2);
        clientTicker.Start(startWorldTick + offset, offset * TickMs / 2);
    }

    /// <summary>Tells how many ticks are due on each clock, and steers the clocks for the frames to come.</summary>
    public (int WorldTicks, int ClientTicks) Update()
    {
        if (!hasSeenSnapshot && MaxWorldTickReceived >= 0)
        {
            hasSeenSnapshot = true;
            SkipStaleStart();
        }
        var due = (WorldTicks: worldTicker.Update(), ClientTicks: clientTicker.Update());

        // Before the first snapshot there is no lead to measure; taking -1 for one would throw the clock to its limit.
        if (due.WorldTicks > 0 && hasSeenSnapshot)
            AdjustWorldTick();
        if (lastAdjustedWorldTick != serverBufferStatsProvider.LastTickReceived)
        {
            AdjustSimulationTick();
            lastAdjustedWorldTick = serverBufferStatsProvider.LastTickReceived;
        }
        return due;
    }

    public bool TickClientOnce() => clientTicker.TickOnce();

    public int TickClientAll() => clientTicker.TickAll();

    public int TickWorldAll() => worldTicker.TickAll();

    public float ElapsedWorldTicks(int tick) => worldTicker.ElapsedTicks(tick);

    /// <summary>For the debug panel: throws the world clock far from where it was.</summary>
    public void RandomizeWorldTick() => ThrowWorldClockFrom(WorldTick);

    /// <summary>For the debug panel: throws the world clock far from the client clock.</summary>
    public void RandomizeSimulationTick() => ThrowWorldClockFrom(Tick);

    private void ThrowWorldClockFrom(int tick) =>
        worldTicker.Reset(tick + Random.Shared.Next(-RandomizeRangeTicks, RandomizeRangeTicks));

    /// <summary>
    /// A joining reply that had to be resent names a start tick that is seconds old. Steering could not make that good
    /// without using up the stopwatches' range, so both clocks jump.
    /// </summary>
    private void SkipStaleStart()
    {
        var lag = MaxWorldTickReceived - (int)worldTicker.ActualCurrent;
        if (lag <= StaleStartTicks)
            return;
        worldTicker.Reset(MaxWorldTickReceived, worldTicker.Adjustment);
        clientTicker.Reset((int)clientTicker.ActualCurrent + lag, clientTicker.Adjustment);
    }

    private void AdjustWorldTick()
    {
        var telemetry = WorldStatesBufferSizeTickersTelemetry;
        telemetry.Update(-worldTicker.ElapsedTicks(MaxWorldTickReceived));
        telemetry.Calculate();
        if (!TimeUtils.IsWorldRequireAdjustment(telemetry.Sigma, telemetry.AdjustmentDelta))
            return;

        var applied = worldTicker.Adjust(
            TimeUtils.CalculateWorldStopwatchAdjustment(
                TickMs,
                telemetry.AdjustmentDelta,
                telemetry.Median,
                MaxAdjustmentMs
            )
        );
        telemetry.ShiftData(-applied / (double)TickMs);
        Trace(
            "Adjust world telemetry. client:{0} world:{1} last received:{2} median:{3} delta:{4} adj:{5}",
            telemetry,
            applied
        );
    }

    private void AdjustSimulationTick()
    {
        var telemetry = InputBufferSizeOnServerTelemetry;
        var samples = serverBufferStatsProvider.GetNewBufferSizesOnServer();
        foreach (var (bufferSize, clientTick) in samples)
            telemetry.Update(bufferSize + clientAdjustmentLog.GetAdjustmentForTick(clientTick));
        if (!samples.IsEmpty)
            telemetry.Calculate();
        if (!TimeUtils.IsClientRequireAdjustment(telemetry.Sigma, telemetry.AdjustmentDelta))
            return;

        var applied = clientTicker.Adjust(
            TimeUtils.CalculateClientStopwatchAdjustment(
                TickMs,
                telemetry.AdjustmentDelta,
                telemetry.Median,
                MaxAdjustmentMs
            )
        );
        var appliedTicks = applied / (double)TickMs;
        clientAdjustmentLog.Add(appliedTicks, Tick);
        telemetry.ShiftData(appliedTicks);
        Trace(
            "Adjust server telemetry. client:{0} world:{1} last received:{2} median:{3} delta:{4} adj: {5}",
            telemetry,
            applied
        );
    }

    private void Trace(string message, TickersTelemetry telemetry, int applied) =>
        MetricsLog.LogTrace(
            message,
            Tick,
            WorldTick,
            MaxWorldTickReceived,
            telemetry.Median,
            telemetry.AdjustmentDelta,
            applied
        );
}
