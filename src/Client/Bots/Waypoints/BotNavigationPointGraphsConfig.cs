/*
 * Looks up the waypoint graph template for a team by narrowing step by step: map, then match mode,
 * then team, then type. A missing map, mode or type throws with a message that names it. A missing
 * team instead falls back to the default graph of the mode, and throws only if there is none.
 */
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Common;
using Tarnvale.Engine.Pooling;

namespace Tarnvale.Client.Bots;

public enum PointGraphType : byte
{
    Default,
    Sniper,
}

/// <summary>The waypoint graphs, by map, mode, team and type.</summary>
public sealed record BotNavigationPointGraphsConfig(
    IReadOnlyList<BotNavigationPointGraphConfig> BotNavigationPointGraphConfigs
)
{
    public BotNavigationPointGraphConfig GetMapPointGraph(MapName map) =>
        BotNavigationPointGraphConfigs.Required(
            config => config.MapName == map,
            "BotNavigationPointGraphConfig doesn't have point graph for map: " + map
        );

    /// <summary>
    /// The fallback covers a missing team, not a missing type. A team that lists only a Default
    /// graph throws when asked for Sniper, even if the mode has a default graph, so a team with an
    /// entry needs one for each type that is requested of it.
    /// </summary>
    public Template<BotNavigationPointGraph> GetPointGraph(
        MapName map,
        MatchModeName matchMode,
        TeamNo team,
        PointGraphType type
    )
    {
        var mode = GetMapPointGraph(map).GetMatchModePointGraphConfig(matchMode);
        // When the team has no entry, the null-conditional skips the rest of the chain, including
        // the type lookup that would throw.
        var graph =
            mode.GetTeamPointGraphConfig(team)?.GetPointGraphConfigByType(type).BotNavigationPointGraph
            ?? mode.DefaultPointGraph;
        // Null here means that the team has no entry and the mode has no default.
        AssertUtils.NotNull(
            graph,
            $"BotNavigationPointGraphConfig doesn't have point graph for teamNo {team} or any default point graph!"
        );
        return graph;
    }
}

public sealed record BotNavigationPointGraphConfig(
    MapName MapName,
    IReadOnlyList<MatchModePointGraphConfig> MatchModePointGraphConfigs
)
{
    public MatchModePointGraphConfig GetMatchModePointGraphConfig(MatchModeName matchMode) =>
        MatchModePointGraphConfigs.Required(
            config => config.MatchMode == matchMode,
            "BotNavigationPointGraphConfig doesn't have point graph for match mode: " + matchMode
        );
}

/// <param name="DefaultPointGraph">Serves, as either type, a team that has no entry.</param>
public sealed record MatchModePointGraphConfig(
    MatchModeName MatchMode,
    IReadOnlyList<TeamPointGraphConfig> TeamPointGraphConfigs,
    Template<BotNavigationPointGraph>? DefaultPointGraph = null
)
{
    /// <summary>
    /// Returns null instead of throwing, because GetPointGraph treats an absent team as a case for
    /// the default graph. If a team is listed twice, the first entry wins.
    /// </summary>
    public TeamPointGraphConfig? GetTeamPointGraphConfig(TeamNo team) =>
        TeamPointGraphConfigs.FirstOrDefault(config => config.Team == team);
}

public sealed record TeamPointGraphConfig(TeamNo Team, IReadOnlyList<PointGraphConfig> PointGraphConfigs)
{
    public PointGraphConfig GetPointGraphConfigByType(PointGraphType type) =>
        PointGraphConfigs.Required(
            config => config.PointGraphType == type,
            "BotNavigationPointGraphConfig doesn't have point graph for pointGraphType " + type
        );
}

public sealed record PointGraphConfig(
    PointGraphType PointGraphType,
    Template<BotNavigationPointGraph> BotNavigationPointGraph
);
