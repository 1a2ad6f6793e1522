/*
 * Carries out IPathfinder on the engine's NavigationAgent. Most members pass straight through;
 * those that start, stop or place the agent also keep its stopped and enabled flags in step with
 * what the caller asked.
 */
using System.Numerics;
using Tarnvale.Engine.Navigation;

namespace Tarnvale.Client.Bots;

public sealed class NavmeshPathfinder(NavigationAgent navigationAgent) : IPathfinder
{
    private const float SamplePositionRadiusMultiplier = 2;

    public bool UpdateRotation
    {
        get => navigationAgent.UpdatesRotation;
        set => navigationAgent.UpdatesRotation = value;
    }

    // The agent plans within the call that asks for a path.
    public bool PathPending => false;

    public float RemainingDistance => navigationAgent.RemainingDistance;

    public bool SetDestination(Vector3 point)
    {
        // Stop leaves IsStopped set, so it is cleared for each new destination and callers need
        // not call Start themselves.
        Start();
        return navigationAgent.SetDestination(point);
    }

    public void Start() => navigationAgent.IsStopped = false;

    public void Stop()
    {
        // Without a path nothing changes, and IsStopped keeps the value it had.
        if (!navigationAgent.HasPath)
            return;
        navigationAgent.IsStopped = true;
        navigationAgent.ResetPath();
    }

    public void SetSpeed(float speed) => navigationAgent.Speed = speed;

    public void SetAngularSpeed(float degreesPerSecond) => navigationAgent.AngularSpeed = degreesPerSecond;

    public void SetActive(bool isActive) => navigationAgent.Enabled = isActive;

    public void ForcePlaceAtPoint(Vector3 position, Quaternion rotation)
    {
        navigationAgent.Warp(position);
        navigationAgent.Object.Rotation = rotation;
        // Placing a bot also switches on an agent that SetActive had turned off.
        SetActive(true);
    }

    /// <summary>
    /// Searches within twice the agent's height, so an agent 2 high looks up to 4 away. With no
    /// current surface the answer is false.
    /// </summary>
    public bool SamplePosition(Vector3 point) =>
        NavigationSurface.Current?.SamplePosition(point, navigationAgent.Height * SamplePositionRadiusMultiplier, out _)
        == true;
}
