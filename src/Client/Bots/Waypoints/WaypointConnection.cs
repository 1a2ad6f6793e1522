namespace Tarnvale.Client.Bots;

public interface IWaypointConnection
{
    ITacticalWaypoint ConnectedWaypoint { get; }
    int Weight { get; }

    /// <summary>The ways there. With none a bot takes the shortest path; otherwise at least one has some weight.</summary>
    IEnumerable<IWaypointTransitConnection> TransitConnections { get; }
}

public interface IWaypointTransitConnection
{
    /// <summary>At least one.</summary>
    IWaypoint[] TransitWaypoints { get; }
    int Weight { get; }
}

public sealed record WaypointConnection(
    ITacticalWaypoint ConnectedWaypoint,
    int Weight,
    params IEnumerable<IWaypointTransitConnection> TransitConnections
) : IWaypointConnection;

public sealed record WaypointTransitConnection(IWaypoint[] TransitWaypoints, int Weight) : IWaypointTransitConnection;
