namespace Tarnvale.Client.Realtime;

public enum DisconnectReason
{
    /// <summary>The clocks could not be kept in step, or the connection was lost during play.</summary>
    OutOfSync = 0,
    ConnectionTimeout = 1,
    JoinRoomTimeout = 2,
    MatchMakingTimeout = 3,
    RoomIsFull = 4,
    ServerConnectionError = 5,
    InGameDisconnect = 6,
    ManualDisconnect = 7,
    GameEnd = 8,
}

public interface IDisconnectable
{
    void Disconnect(DisconnectReason disconnectReason);
}
