/*
 * Checks the bots' behaviour trees and waypoint graphs against the weapons and arenas of the game
 * data. One test builds a tree for each weapon in each match mode. The other builds an arena's
 * solids and compares its layout, the links of the graphs laid over it and the paths that its
 * navigation surface finds.
 */
using System.Numerics;
using Tarnvale.Client.Bots;
using Tarnvale.Common;
using Tarnvale.Content.Arenas;
using Tarnvale.Content.Bots;
using Tarnvale.Engine.Navigation;
using Tarnvale.Engine.Scenes;
using Tarnvale.GameData.Arenas;
using Tarnvale.TestSupport;

namespace Tarnvale.Content.Tests;

public sealed class BotContentTests
{
    public static TheoryData<MapName> Maps => [.. ArenaLayouts.Maps];

    [Fact]
    public void Every_weapon_has_a_tree_in_every_mode()
    {
        // The last pair of parentheses calls what the lookup returns, so a tree that throws while
        // it is built fails here too.
        foreach (var weapon in GameData.Fighters.Weapons.All)
        foreach (var mode in Enum.GetValues<MatchModeName>())
            Assert.NotNull(BotTrees.Config.GetBehaviorTreeForModeAndRole(mode, BotManager.GetRole(weapon.Name))());
    }

    [Theory, MemberData(nameof(Maps))]
    public void Every_waypoint_can_be_walked_to_is_led_to_and_leads_on(MapName map)
    {
        using var world = new ManualWorld();
        var layout = ArenaLayouts.Get(map);
        var surface = world.World.Scenes.Active.Add(ArenaSolids.Build(layout)).Get<NavigationSurface>();

        foreach (var mode in Enum.GetValues<MatchModeName>())
        foreach (var team in (TeamNo[])[TeamNo.First, TeamNo.Second])
        foreach (var type in Enum.GetValues<PointGraphType>())
        {
            var graph = WaypointGraphs.Config.GetPointGraph(map, mode, team, type).Instantiate();
            var start = graph.GetAllWaypointsOfType<StartWaypointAction>().Single();
            var waypoints = graph.Object.FindAllInChildren<ITacticalWaypoint>();
            var perches = graph.Object.FindAllInChildren<SniperZoneAction>();
            var stands = graph
                .GetAllWaypointsOfType<CaptureZoneAction>()
                .Select(post => post.Position)
                .Concat(perches.SelectMany(perch => perch.SniperPositions).Select(stand => stand.Position));

            Assert.Equal(layout.For(mode).Zones.Count, graph.GetAllWaypointsOfType<CaptureZoneAction>().Count());
            Assert.Equal(type == PointGraphType.Sniper, perches.Count > 0);
            // A path is judged by its last point: one that stops more than 1 short of the stand
            // fails, although a path was found.
            Assert.DoesNotContain(
                stands,
                stand => Vector3.Distance(surface.FindPath(start.Position, stand)[^1], stand) > 1
            );
            Assert.All(waypoints, waypoint => Assert.Contains(waypoint.Connections, way => way.Weight > 0));
            // Taking away whatever a link leads to must leave the start alone. A waypoint without
            // a link to it would remain beside the start, and a link back to the start would
            // remove it.
            Assert.Equal(
                [start],
                waypoints.Except(waypoints.SelectMany(each => each.Connections).Select(way => way.ConnectedWaypoint))
            );
        }
    }
}
