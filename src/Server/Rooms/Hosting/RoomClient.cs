using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Hosting;

/// <summary>A connected player, and what has been heard from their client.</summary>
public sealed class RoomClient(IClientConnection connection, Participant player)
{
    private const int AckWindow = 64;

    private int lastBatchTick = Constants.MinTickNumber;
    private ulong batchesSinceSnapshot;

    public IClientConnection Connection { get; } = connection;
    public Participant Player { get; } = player;
    public bool CanHostBots { get; set; }

    /// <summary>The server's timestamp of the last datagram.</summary>
    public long LastHeardAt { get; set; }

    /// <summary>The newest snapshot that the client is known to hold.</summary>
    public int ConfirmedTick { get; private set; } = Constants.MinTickNumber;

    /// <summary>Every batch counts, also an empty, late or early one: the client sets its clock by what arrives when.</summary>
    public void Acknowledge(SimulationCommandsMetadata batch, int serverTick)
    {
        if (batch.ConfirmedTick <= serverTick)
            ConfirmedTick = Math.Max(ConfirmedTick, batch.ConfirmedTick);

        var advance = batch.Tick - lastBatchTick;
        if (advance > 0)
        {
            batchesSinceSnapshot = advance < AckWindow ? batchesSinceSnapshot << advance : 0;
            lastBatchTick = batch.Tick;
        }

        var age = lastBatchTick - batch.Tick;
        if (age < AckWindow)
            batchesSinceSnapshot |= 1UL << age;
    }

    public TickAckCommandData TakeAcknowledgement()
    {
        var acknowledgement = new TickAckCommandData(lastBatchTick, batchesSinceSnapshot);
        batchesSinceSnapshot = 0;
        return acknowledgement;
    }
}
