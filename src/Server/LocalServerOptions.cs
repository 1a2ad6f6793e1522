using System.Net;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Tarnvale.Common;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Server;

/// <param name="DataFolder">Where the accounts are kept.</param>
public sealed record LocalServerOptions(string DataFolder)
{
    /// <summary>The TCP port of the router, the web routes and the hub; 0 takes any free one. Matches use any free UDP port.</summary>
    public int Port { get; init; }

    /// <summary>Allows cheats and emulated purchases.</summary>
    public bool Developer { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;
    public ILoggerFactory Logging { get; init; } = NullLoggerFactory.Instance;

    /// <summary>
    /// The rating that a new account starts with, in place of the configuration's, so that a rated player's matches
    /// can be tried on a fresh data folder. Only a program that hosts the server sets it; players cannot.
    /// </summary>
    public int? StartingRating { get; init; }

    /// <summary>Makes drops, offers, quests, line-ups and the rolls of every room repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>How long the first player waits for others before bots fill the room.</summary>
    public TimeSpan GatheringDelay { get; init; }

    /// <summary>The arena of every match.</summary>
    public MapName? Map { get; init; }

    /// <summary>The mode of every match, whatever is asked for.</summary>
    public MatchModeName? Mode { get; init; }

    /// <summary>Replaces the usual length of a match.</summary>
    public TimeSpan? MatchLength { get; init; }

    /// <summary>How many players may be seated in matches at once; matchmaking refuses the next one.</summary>
    public int PlayerCapacity { get; init; } = new GameServerOptions().PlayerCapacity;

    /// <summary>Rooms get no thread, and advance only in <see cref="LocalServer.StepRooms"/>.</summary>
    public bool StepsRoomsByHand { get; init; }

    /// <summary>Given the rooms' address, the one that clients are told: a relay's, for example. Asked once for each match.</summary>
    public Func<IPEndPoint, IPEndPoint> AdvertiseGameAddress { get; init; } = address => address;
}
