using System.Numerics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

public interface IWaypoint
{
    Vector3 Position { get; }
}

/// <summary>A place to which bots travel, and at which they choose where to go next.</summary>
public interface ITacticalWaypoint : IWaypoint
{
    IWaypointConnection[] Connections { get; }
    ITacticalWaypointAction[] WaypointActions { get; }

    /// <summary>Scales the weight of every connection that leads here.</summary>
    float ConnectionsWeightMultiplier { get; }

    void UpdateWeightMultiplier(float value);
}

public sealed class TacticalWaypoint : Component, ITacticalWaypoint
{
    public IWaypointConnection[] Connections { get; set; } = [];
    public ITacticalWaypointAction[] WaypointActions { get; private set; } = [];
    public float ConnectionsWeightMultiplier { get; private set; } = 1;
    public Vector3 Position => Object.Position;

    public void UpdateWeightMultiplier(float value) => ConnectionsWeightMultiplier = value;

    public override string ToString() => Object.Name;

    protected override void OnCreated() => WaypointActions = [.. Object.Components.OfType<ITacticalWaypointAction>()];
}

/// <summary>A place that bots pass on their way.</summary>
public sealed class TransitWaypoint : Component, IWaypoint
{
    public Vector3 Position => Object.Position;

    public override string ToString() => Object.Name;
}
