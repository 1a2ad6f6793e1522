namespace Tarnvale.Server.Rooms.Hosting;

/// <summary>The way to one client.</summary>
public interface IClientConnection
{
    void SendUnreliable(ReadOnlySpan<byte> datagram);

    void SendReliable(ReadOnlySpan<byte> datagram);

    /// <summary>Hangs up once everything that was sent has been delivered.</summary>
    void Close();
}
