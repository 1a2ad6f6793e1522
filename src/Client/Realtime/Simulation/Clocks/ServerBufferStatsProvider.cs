/*
 * Update runs for each decoded snapshot and writes samples into a fixed array, which TimeManager
 * empties through GetNewBufferSizesOnServer once the last received tick has changed. Both methods
 * change the same counters without a lock, so they belong on one thread. The cap on
 * acknowledgements per read also keeps the writes inside the array.
 */
using Tarnvale.Client.Logging.Local;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.Simulation;

public interface IServerBufferStatsProvider
{
    /// <summary>-1 before the first snapshot.</summary>
    int MaxTickReceived { get; }
    int LastTickReceived { get; }
    int LastBufferSizeOnServer { get; }

    /// <summary>The samples since the previous call, valid until the next snapshot.</summary>
    ReadOnlySpan<(int BufferSize, int ClientTickReceived)> GetNewBufferSizesOnServer();
}

/// <summary>Turns each snapshot's acknowledgement into samples of how many ticks early the commands reached the server.</summary>
public sealed class ServerBufferStatsProvider : IServerBufferStatsProvider
{
    // A burst after a stall must not flood the statistics.
    private const int MaxAcksPerRead = 3;
    private const int MaxBitsPerAck = 3;

    private readonly (int, int)[] samples = new (int, int)[MaxAcksPerRead * MaxBitsPerAck];
    private int sampleCount;
    private int ackCount;

    public int MaxTickReceived { get; private set; } = -1;
    public int LastTickReceived { get; private set; } = -1;
    public int LastBufferSizeOnServer { get; private set; }

    public void Update(int serverTick, TickAckCommandData tickAcks)
    {
        MaxTickReceived = Math.Max(MaxTickReceived, serverTick);
        // Unlike the maximum, this goes back when a snapshot arrives out of order.
        LastTickReceived = serverTick;
        LastBufferSizeOnServer = tickAcks.LastAckCommandTick - serverTick;
        // From the fourth snapshot since the last read on, no samples are added, though the
        // properties above stay current. A snapshot with no bits set uses up the allowance too.
        if (++ackCount > MaxAcksPerRead)
            return;

        for (var shift = 0; shift < MaxBitsPerAck; shift++)
        {
            if ((tickAcks.AckBitsDiff >> shift & 1) == 0)
                continue;
            // Bit 0 stands for LastAckCommandTick and each higher bit for one tick earlier. With
            // last 105, server tick 102 and binary bits 101, the samples are (3, 105) and (1,
            // 103); a negative size means the command came late.
            var commandTick = tickAcks.LastAckCommandTick - shift;
            samples[sampleCount++] = (commandTick - serverTick, commandTick);
            InterpolationLog.LogTrace(
                "server recevied client cmd with tick {0}  at server tick {1}. buffer size {2}. lastAckCommandTick {3} ackBits {4:B}",
                commandTick,
                serverTick,
                commandTick - serverTick,
                tickAcks.LastAckCommandTick,
                tickAcks.AckBitsDiff
            );
        }
    }

    public ReadOnlySpan<(int BufferSize, int ClientTickReceived)> GetNewBufferSizesOnServer()
    {
        // This is a view of the array, not a copy: after the reset the next samples overwrite it
        // from the start.
        var taken = samples.AsSpan(0, sampleCount);
        (sampleCount, ackCount) = (0, 0);
        return taken;
    }
}
