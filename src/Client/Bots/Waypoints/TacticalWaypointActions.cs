using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

/// <summary>Says what the tactical waypoint on the same object is for.</summary>
public interface ITacticalWaypointAction;

public abstract class TacticalWaypointAction : Component, ITacticalWaypointAction;

public sealed class StartWaypointAction : TacticalWaypointAction;

public sealed class CaptureZoneAction : TacticalWaypointAction;

public sealed class SniperZoneAction : TacticalWaypointAction
{
    public required List<SceneObject> SniperPositions { get; init; }

    /// <summary>Points to face, at the height of the feet.</summary>
    public required List<SceneObject> SniperLookDirections { get; init; }
}
