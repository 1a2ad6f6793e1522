/*
 * Chooses where a bot goes next: it finds the waypoint nearest to a point in a straight line and
 * draws one of its outgoing connections at random, in proportion to weight. Waypoints and handlers
 * are collected once, on creation, so a Setup that ran earlier would reach no handler. Setup
 * passes the match and the team to the handlers, and destruction disables them. Handlers change
 * the multipliers on the waypoints, and each draw reads those afresh.
 */
using System.Numerics;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

/// <summary>One team's waypoints, which are its object's children. Handlers on the object reweight them during a match.</summary>
public sealed class BotNavigationPointGraph : Component
{
    private ITacticalWaypoint[] tacticalWaypoints = [];
    private IPointGraphEventHandler[] pointGraphEventHandlers = [];

    /// <summary>Null if the waypoint leads nowhere, or only by connections without weight.</summary>
    public static IWaypointConnection? GetRandomWaypointConnection(ITacticalWaypoint waypoint) =>
        SelectWeightedRandomConnection(
            waypoint.Connections,
            static connection => connection.Weight * connection.ConnectedWaypoint.ConnectionsWeightMultiplier
        );

    public void Setup(GameBase game, TeamNo pointGraphTeamNo)
    {
        foreach (var handler in pointGraphEventHandlers)
            handler.Setup(game, pointGraphTeamNo);
    }

    /// <summary>
    /// Deferred: the filter runs again on each enumeration of the result.
    /// </summary>
    public IEnumerable<ITacticalWaypoint> GetAllWaypointsOfType<TAction>()
        where TAction : ITacticalWaypointAction =>
        tacticalWaypoints.Where(waypoint => waypoint.WaypointActions.OfType<TAction>().Any());

    /// <summary>
    /// Throws when no waypoint of the graph carries the action.
    /// </summary>
    public ITacticalWaypoint GetClosestWaypoint<TAction>(Vector3 point)
        where TAction : ITacticalWaypointAction => GetClosestWaypoint(GetAllWaypointsOfType<TAction>(), point);

    public IWaypointConnection? GetClosestWaypointRandomConnection(Vector3 point) =>
        GetRandomWaypointConnection(GetClosestWaypoint(tacticalWaypoints, point));

    protected override void OnCreated()
    {
        tacticalWaypoints = [.. Object.FindAllInChildren<ITacticalWaypoint>()];
        pointGraphEventHandlers = [.. Object.Components.OfType<IPointGraphEventHandler>()];
    }

    protected override void OnDestroyed()
    {
        foreach (var handler in pointGraphEventHandlers)
            handler.Disable();
    }

    private static ITacticalWaypoint GetClosestWaypoint(IEnumerable<ITacticalWaypoint> waypoints, Vector3 point) =>
        waypoints.MinBy(waypoint => Vector3.DistanceSquared(waypoint.Position, point))
        ?? throw new InvalidOperationException("The graph has no such waypoint.");

    /// <summary>
    /// With weights 2, 0 and 3 the roll lies between 0 and 5. A roll of 1.5 drops to -0.5 at the
    /// first connection and picks it; a roll of 2 drops to exactly 0, passes the second and picks
    /// the third at -3. The strict comparison keeps a connection of weight zero from being picked.
    /// </summary>
    private static IWaypointConnection? SelectWeightedRandomConnection(
        IWaypointConnection[] connections,
        Func<IWaypointConnection, float> weightOf
    )
    {
        var roll = Chance.Range(0, connections.Sum(weightOf));
        foreach (var connection in connections)
            if ((roll -= weightOf(connection)) < 0)
                return connection;
        return null;
    }
}
