/*
 * Sends the agent to the nearest waypoint when a run starts, then on to the next in list order
 * when a tick finds it within the arrival distance, until the list is empty or the run is aborted.
 */
using System.Numerics;
using Tarnvale.Engine.Navigation;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Behaviour.Tasks;

/// <summary>Walks the object's agent round a list of objects for ever, starting with the nearest. It fails if there are none.</summary>
public class Patrol : ActionTask
{
    private int current;

    public Shared<List<SceneObject>> Waypoints { get; set; } = new([]);

    public Shared<float> ArriveDistance { get; set; } = 0.2f;

    protected NavigationAgent Agent => field ??= Object.Get<NavigationAgent>();

    public override void OnStart()
    {
        // MinBy gives null for an empty list, so no walk begins and the first tick fails.
        if (
            Waypoints.Value.MinBy(waypoint => Vector3.DistanceSquared(waypoint.Position, Object.Position)) is
            { } nearest
        )
            WalkTo(Waypoints.Value.IndexOf(nearest));
    }

    public override BehaviourStatus OnTick()
    {
        if (Waypoints.Value.Count == 0)
            return BehaviourStatus.Failure;
        // The remainder wraps at the end: of 3 waypoints, index 2 leads to 0. It also keeps the
        // index in range if the list has shrunk.
        if (Agent.RemainingDistance <= ArriveDistance.Value)
            WalkTo((current + 1) % Waypoints.Value.Count);
        return BehaviourStatus.Running;
    }

    public override void OnEnd() => Agent.ResetPath();

    private void WalkTo(int index)
    {
        current = index;
        Agent.IsStopped = false;
        Agent.SetDestination(Waypoints.Value[index].Position);
    }
}
