using System.Numerics;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Bots;

public abstract class BotMovement : BotAction
{
    protected abstract bool SetDestination(Vector3 destination);
    protected abstract void UpdateRotation(bool update);
    protected abstract bool HasArrived();
    protected abstract void Stop();
}

/// <summary>A task that walks the bot over the navigation surface.</summary>
public abstract class BotNavigationAction : BotMovement
{
    private const float DefaultAngularSpeed = 120;

    /// <summary>In degrees a second.</summary>
    public Shared<float> AngularSpeed { get; set; } = DefaultAngularSpeed;
    public Shared<float> ArriveDistance { get; set; } = 0.2f;
    public Shared<bool> StopOnTaskEnd { get; set; } = true;

    /// <summary>Whether the bot turns to face the way it walks.</summary>
    public Shared<bool> UpdatesRotation { get; set; } = true;

    public override void OnStart()
    {
        NavigationController.SetPathfinderActive(true);
        NavigationController.SetAngularSpeed(AngularSpeed.Value);
        NavigationController.StartNavigation();
        UpdateRotation(UpdatesRotation.Value);
    }

    public override void OnEnd()
    {
        if (StopOnTaskEnd.Value)
            Stop();
    }

    public override void OnReset() => (AngularSpeed, ArriveDistance, StopOnTaskEnd) = (DefaultAngularSpeed, 1, true);

    protected override bool SetDestination(Vector3 destination) => NavigationController.SetDestination(destination);

    protected override void UpdateRotation(bool update) => NavigationController.UpdateRotation = update;

    /// <summary>A path still being worked out is as far as can be: the distance left is that of the path before it.</summary>
    protected override bool HasArrived() =>
        (NavigationController.PathPending ? float.PositiveInfinity : NavigationController.RemainingDistance)
        <= ArriveDistance.Value;

    protected override void Stop() => NavigationController.StopNavigation();

    protected bool SamplePosition(Vector3 point) => NavigationController.SamplePosition(point);

    /// <summary>Heads for a random point around a centre, if one of a few tries finds ground there.</summary>
    protected bool TryRandomDestination(Vector3 center, float minDistance, float maxDistance, int tries)
    {
        for (var i = 0; i < tries; i++)
        {
            var point = center + Chance.InsideUnitSphere.Flat() * Chance.Range(minDistance, maxDistance);
            if (!SamplePosition(point))
                continue;
            SetDestination(point);
            return true;
        }
        return false;
    }
}
