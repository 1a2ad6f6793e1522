/*
 * Walks the bot along connections between waypoints and never finishes by itself. Each tick waits
 * while a trip is under way; on arrival, or at the start of a run, it asks the navigation
 * controller for a random connection and heads along it.
 */
using System.Numerics;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Tweening;

namespace Tarnvale.Client.Bots;

/// <summary>Travels from one tactical waypoint to the next, beginning with the nearest unless its last trip was completed.</summary>
public sealed class BotWander : BotNavigationAction
{
    private bool isWandering;
    private Tween? resetEyeRotationTween;

    public float EyeRotationResetDuration { get; init; } = 0.5f;

    public override void OnStart()
    {
        base.OnStart();
        resetEyeRotationTween = Bot.EyeCamera.Object.TweenLocalRotation(Quaternion.Identity, EyeRotationResetDuration);
    }

    public override BehaviourStatus OnTick()
    {
        var navigation = NavigationController;
        // The flag is false on the first tick of a run, which lets a connection be chosen although
        // no waypoint has been reached.
        if (isWandering && !navigation.HasArrivedToSelectedWaypoint)
            return BehaviourStatus.Running;
        var connection = navigation.HasArrivedToSelectedWaypoint
            ? navigation.TryGetSelectedWaypointRandomConnection()
            : navigation.GetClosestWaypointRandomConnection();
        isWandering = true;
        if (connection is not null)
            navigation.SetDestinationByConnection(connection);
        return BehaviourStatus.Running;
    }

    public override void OnEnd()
    {
        base.OnEnd();
        // Done whatever StopOnTaskEnd says, as that setting governs only the stop in the base.
        NavigationController.Disable();
        isWandering = false;
        // Ends the turn at its final rotation, so that it cannot go on against the next task's
        // aim.
        resetEyeRotationTween?.Kill(complete: true);
    }
}
