/*
 * Walks a bot over its waypoint graph by giving a pathfinder one destination at a time and judging
 * arrival itself, by distance. Setup has to come first, as it supplies the pathfinder and the
 * start waypoint. SetDestinationByConnection begins a trip with up to two routines: one leads the
 * bot through the transit waypoints, if there are any, and the other watches for the final
 * waypoint. They share HasArrivedToSelectedWaypoint, which the watcher raises and the follower
 * reads to know that it should quit. A new trip or Disable stops both.
 */
using System.Numerics;
using R3;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Common;
using Tarnvale.Common.Utils;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

/// <summary>Moves a bot: to a point, or on a trip along a connection of its waypoint graph.</summary>
public sealed class BotNavigationController : Component
{
    private readonly Subject<ITacticalWaypointAction[]> arrivedAtActionWaypoint = new();
    /// <summary>
    /// Draws only the transit chain of a trip. The connection itself is drawn by
    /// BotNavigationPointGraph.
    /// </summary>
    private readonly IRandomService randomService = new DefaultRandomService(World.Current.Random.Next());
    private EntityId botPlayerId;
    private IPathfinder pathfinder = null!;
    private BotNavigationPointGraph? navigationPointGraph;
    private Routine? checkArrivalAtWaypointRoutine;
    private Routine? followTransitWaypointsRoutine;

    /// <summary>
    /// Compared with a squared distance, so 5 means about 2.24 units. A bot that is off by 1 on one
    /// axis and 2 on another is at 1 + 4 = 5, which still counts as arrived.
    /// </summary>
    public float ArriveDistanceSqr { get; init; } = 5;

    /// <summary>Where the latest trip leads. Null for a bot that has no graph.</summary>
    public ITacticalWaypoint? SelectedTacticalWaypoint { get; private set; }
    /// <summary>
    /// Stays set after a trip, and a later trip without transit points leaves it as it was.
    /// </summary>
    public IWaypoint? SelectedTransitWaypoint { get; private set; }
    public bool HasArrivedToSelectedWaypoint { get; private set; }
    public Observable<ITacticalWaypointAction[]> ArrivedAtActionWaypoint => arrivedAtActionWaypoint;
    public bool PathPending => pathfinder.PathPending;
    public float RemainingDistance => pathfinder.RemainingDistance;

    public bool UpdateRotation
    {
        get => pathfinder.UpdateRotation;
        set => pathfinder.UpdateRotation = value;
    }

    public void Setup(
        EntityId botPlayerId,
        BotNavigationPointGraph? graph,
        IPathfinder pathfinder,
        Vector3 spawnPosition,
        Quaternion spawnRotation
    )
    {
        (this.botPlayerId, navigationPointGraph, this.pathfinder) = (botPlayerId, graph, pathfinder);
        pathfinder.ForcePlaceAtPoint(spawnPosition, spawnRotation);
        // Only records where the first connection is to start from. No destination is given to the
        // pathfinder here, so the bot stands still until a trip or a SetDestination call.
        SelectedTacticalWaypoint = graph?.GetClosestWaypoint<StartWaypointAction>(spawnPosition);
        Log("Bot {0} setting start waypoint destination: {1}", SelectedTacticalWaypoint);
    }

    public void Disable()
    {
        // The trip ends before the pathfinder stops, otherwise its routine could set another
        // destination and get the bot walking again.
        StopTrip();
        StopNavigation();
    }

    public void StartNavigation() => pathfinder.Start();

    public void StopNavigation() => pathfinder.Stop();

    public void SetSpeed(float speed) => pathfinder.SetSpeed(speed);

    public void SetAngularSpeed(float degreesPerSecond) => pathfinder.SetAngularSpeed(degreesPerSecond);

    public void SetPathfinderActive(bool isActive) => pathfinder.SetActive(isActive);

    public bool SamplePosition(Vector3 point) => pathfinder.SamplePosition(point);

    public bool SetDestination(Vector3 point) => pathfinder.SetDestination(point);

    /// <summary>
    /// During a trip the selected waypoint is already the destination, so this connection leads on
    /// from where the bot is heading. GetClosestWaypointRandomConnection starts from where the bot
    /// stands instead.
    /// </summary>
    public IWaypointConnection? TryGetSelectedWaypointRandomConnection() =>
        SelectedTacticalWaypoint is { } waypoint ? BotNavigationPointGraph.GetRandomWaypointConnection(waypoint) : null;

    public IWaypointConnection? GetClosestWaypointRandomConnection() =>
        navigationPointGraph?.GetClosestWaypointRandomConnection(Object.Position);

    public void SetDestinationByConnection(IWaypointConnection connection)
    {
        StopTrip();
        var destination = SelectedTacticalWaypoint = connection.ConnectedWaypoint;
        // Has to be cleared before the routines start. A value left true by the last trip would
        // make the follower quit after its first frame of waiting.
        HasArrivedToSelectedWaypoint = false;
        if (connection.TransitConnections.Any())
        {
            var transit = connection.TransitConnections.SelectWeightedRandom(each => each.Weight, randomService)!;
            followTransitWaypointsRoutine = StartRoutine(FollowTransitWaypoints(transit.TransitWaypoints, destination));
        }
        else
        {
            SetDestination(destination.Position);
            Log("Bot {0} has set next tactical waypoint without transit points: {1}", destination);
        }
        checkArrivalAtWaypointRoutine = StartRoutine(CheckArrival(destination));
    }

    private void StopTrip()
    {
        followTransitWaypointsRoutine?.Stop();
        checkArrivalAtWaypointRoutine?.Stop();
    }

    /// <summary>
    /// The chain must hold at least one waypoint, since its first entry is read for the log before
    /// the loop begins.
    /// </summary>
    private IEnumerable<Wait> FollowTransitWaypoints(IWaypoint[] chain, ITacticalWaypoint destination)
    {
        GameLog.LogInformation(
            "Bot {0} starting to follow transit points to tactical destination: {1} Selected transit waypoint: {2}",
            botPlayerId,
            destination,
            chain[0]
        );
        foreach (var waypoint in chain)
        {
            if (waypoint != chain[0])
                Log("Bot {0} has arrived to transit waypoint! Next transit waypoint: {1}", waypoint);
            // A waypoint that the bot is already near, with no path pending, is passed without a
            // wait, so several close together can be passed in one frame.
            SetDestination((SelectedTransitWaypoint = waypoint).Position);
            // Until its path is worked out the bot is not yet on its way, wherever it stands.
            while (!IsAt(waypoint) || PathPending)
            {
                yield return Wait.Frame;
                // The bot may come within reach of the final waypoint while still heading for a
                // transit one. The watcher then ends the trip, and going on here would lead the
                // bot away again.
                if (HasArrivedToSelectedWaypoint)
                    yield break;
            }
        }
        SetDestination(destination.Position);
        Log(
            "Bot {0} has arrived to last transit waypoint in connection! Set tactical waypoint destination: {1}",
            destination
        );
    }

    /// <summary>
    /// Measures the straight distance to the final waypoint and takes no notice of the transit
    /// chain, so a trip can end before the chain is done.
    /// </summary>
    private IEnumerable<Wait> CheckArrival(ITacticalWaypoint destination)
    {
        while (!IsAt(destination))
            yield return Wait.EndOfFrame;
        Log("Bot {0} has arrived at selectedTacticalWaypoint {1}", destination);
        // Subscribers are told before the flag goes up, so they still read it as false. A waypoint
        // without actions raises only the flag.
        if (destination.WaypointActions.Length > 0)
            arrivedAtActionWaypoint.OnNext(destination.WaypointActions);
        HasArrivedToSelectedWaypoint = true;
    }

    private bool IsAt(IWaypoint waypoint) =>
        Vector3.DistanceSquared(Object.Position, waypoint.Position) <= ArriveDistanceSqr;

    /// <summary>
    /// The bot's id always fills {0} and the waypoint {1}, so messages must be written in that
    /// order.
    /// </summary>
    private void Log(string message, IWaypoint? waypoint) => GameLog.LogInformation(message, botPlayerId, waypoint);
}
