namespace Tarnvale.Server.Rooms;

public sealed record GameServerOptions
{
    /// <summary>The UDP port on loopback; 0 takes any free one.</summary>
    public int Port { get; init; }

    /// <summary>Allows cheats and extra bots.</summary>
    public bool Developer { get; init; }

    /// <summary>Makes the rolls of every room repeatable.</summary>
    public int? Seed { get; init; }
}
