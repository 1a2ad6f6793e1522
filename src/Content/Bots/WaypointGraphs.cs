/*
 * Lists a waypoint graph for every mix of arena, mode, team and graph type. Config nests them in
 * that order through the two Of overloads, and each innermost entry is a Template whose callback
 * has WaypointGraphBuilder lay out the graph under the template's root.
 */
using Tarnvale.Client.Bots;
using Tarnvale.Common;
using Tarnvale.Engine.Pooling;
using Tarnvale.GameData.Arenas;

namespace Tarnvale.Content.Bots;

/// <summary>A graph for every arena, mode, team and type, each worked out from the arena's layout when it is needed.</summary>
public static class WaypointGraphs
{
    /// <summary>
    /// Filled once, when the class is first used. A new mode gets its graphs with no change here,
    /// but GamePlan.Of would treat it as attack and defence.
    /// </summary>
    public static BotNavigationPointGraphsConfig Config { get; } =
        new([
            .. ArenaLayouts.Maps.Select(map => new BotNavigationPointGraphConfig(
                map,
                [.. Enum.GetValues<MatchModeName>().Select(mode => Of(map, mode))]
            )),
        ]);

    private static MatchModePointGraphConfig Of(MapName map, MatchModeName mode) =>
        new(mode, [Of(map, mode, TeamNo.First), Of(map, mode, TeamNo.Second)]);

    private static TeamPointGraphConfig Of(MapName map, MatchModeName mode, TeamNo team) =>
        new(
            team,
            [
                .. Enum.GetValues<PointGraphType>()
                    .Select(type => new PointGraphConfig(
                        type,
                        Template.Of(
                            $"Waypoints {team} {type}",
                            root => new WaypointGraphBuilder(root, ArenaLayouts.Get(map), mode, team).Build(type)
                        )
                    )),
            ]
        );
}
