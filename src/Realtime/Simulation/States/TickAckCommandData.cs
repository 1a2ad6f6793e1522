namespace Tarnvale.Common.Realtime.Data;

/// <summary>The server's acknowledgement of one client's command batches.</summary>
public record struct TickAckCommandData
{
    /// <summary>The newest batch tick received; -1 for none.</summary>
    public int LastAckCommandTick;

    /// <summary>Bit i: the batch i ticks before the newest has arrived since the previous snapshot.</summary>
    public ulong AckBitsDiff;

    public TickAckCommandData(int lastAckCommandTick, ulong ackBitsDiff)
    {
        LastAckCommandTick = lastAckCommandTick;
        AckBitsDiff = ackBitsDiff;
    }
}
