namespace Tarnvale.Server.Rooms;

public sealed record GameServerOptions
{
    /// <summary>Allows cheats and extra bots.</summary>
    public bool Developer { get; init; }

    /// <summary>Makes the rolls of every room repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>How many players the rooms may seat at once, all rooms together.</summary>
    public int PlayerCapacity { get; init; } = 512;
}
