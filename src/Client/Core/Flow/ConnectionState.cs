namespace Tarnvale.Client.Core.Flow;

/// <summary>Where the game flow stands. A running match counts as <see cref="Connected"/>.</summary>
public enum ConnectionState
{
    Disconnected = 0,
    Connecting = 1,
    Connected = 2,
    MatchMaking = 3,
    JoiningRoom = 4,
}
