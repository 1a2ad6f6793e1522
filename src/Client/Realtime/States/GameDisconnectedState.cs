/*
 * Holds the reason for a disconnection and does nothing while it is current.
 */
namespace Tarnvale.Client.Realtime.States;

public sealed class GameDisconnectedState(DisconnectReason disconnectReason) : IGameState
{
    public DisconnectReason DisconnectReason => disconnectReason;

    public void Update() { }

    public void Dispose() { }
}
