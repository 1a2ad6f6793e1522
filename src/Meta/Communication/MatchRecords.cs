/*
 * Holds the messages around a match: what a client asks for, where it is sent to play, and what it
 * earned. The parameterless constructors chain to the primary ones, so an instance can be created
 * empty and then filled through its setters.
 */
using System.Net;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Communication;

public sealed class MatchRequest(MatchModeName? matchMode, string? serverRegion)
{
    public MatchRequest()
        : this(null, null) { }

    /// <summary>Absent when any mode will do.</summary>
    public MatchModeName? MatchMode { get; set; } = matchMode;
    public string? ServerRegion { get; set; } = serverRegion;
}

/// <summary>
/// Unlike MatchRequest, the mode and map cannot be left open here: an unset one holds its type's
/// default value, not null.
/// </summary>
public sealed class InCheatRoomMatchRequest(MatchModeName matchMode, MapName mapName, int botsCount)
{
    public InCheatRoomMatchRequest()
        : this(default, default, 0) { }

    public MatchModeName MatchMode { get; set; } = matchMode;
    public MapName MapName { get; set; } = mapName;
    public int BotsCount { get; set; } = botsCount;
}

public sealed class MatchMakingResultData(
    IPEndPoint serverAddress,
    MatchModeName matchModeName,
    MapName map,
    int botsCount
)
{
    /// <summary>
    /// ServerAddress is null after this constructor, despite its non-nullable type, until the
    /// setter runs.
    /// </summary>
    public MatchMakingResultData()
        : this(null!, default, default, 0) { }

    public IPEndPoint ServerAddress { get; set; } = serverAddress;
    public MatchModeName MatchModeName { get; set; } = matchModeName;
    public MapName Map { get; set; } = map;
    public int BotsCount { get; set; } = botsCount;
}

public sealed class MatchResultsData
{
    /// <summary>
    /// Both lists start empty, so a match without a reward can be enumerated without a null check.
    /// </summary>
    public List<IContent> Reward { get; set; } = [];
    public List<PlayerMatchResultsData> PlayerMatchResults { get; set; } = [];
}

/// <summary>A region of game servers, and the address to ping for it.</summary>
public sealed class ServerData
{
    public string Region { get; set; } = null!;
    /// <summary>
    /// An address without a port, unlike the IPEndPoint that a match result carries.
    /// </summary>
    public IPAddress Address { get; set; } = null!;
}
