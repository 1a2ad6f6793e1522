namespace Tarnvale.Server.Rooms;

public sealed record GameServerOptions
{
    /// <summary>Allows cheats and extra bots.</summary>
    public bool Developer { get; init; }

    /// <summary>Makes the rolls of every room repeatable.</summary>
    public int? Seed { get; init; }
}
