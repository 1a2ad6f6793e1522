/*
 * Joins the scene objects of an attacker and the local character to a countdown. InflictDamage
 * starts the countdown or starts it over, TimeRemaining reads it, and Dispose ends it. Positions
 * come from the scene objects at each read.
 */
using System.Numerics;
using Tarnvale.Client.Common.SchedulerManager;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Common;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.UI.Match;

/// <summary>Somebody who has just damaged the local player.</summary>
public sealed class IncomingDamageInflictor(
    EntityId inflictorActorId,
    SceneObject inflictorTransform,
    SceneObject localCharacterTransform,
    GameVisualSettings gameVisualSettings
) : IDisposable
{
    private readonly SchedulerManager scheduler = SchedulerManager.Instance;
    private SchedulerTask? lifetimeSchedulerTask;

    public EntityId InflictorActorId => inflictorActorId;
    public Vector3 DamageInflictorPostion => inflictorTransform.Position;
    public Vector3 LocalCharacterPosition => localCharacterTransform.Position;
    public Vector3 LocalCharacterForward => localCharacterTransform.Forward;

    /// <summary>The seconds for which the attacker is still pointed at.</summary>
    public float TimeRemaining => lifetimeSchedulerTask is { } task ? MathF.Max(0, task.Delay - task.ElapsedTime) : 0;

    public void InflictDamage()
    {
        // The old task goes first, so a second hit restores the full time and leaves one task
        // running.
        StopScheduler();
        StartScheduler();
    }

    public void Dispose() => StopScheduler();

    /// <summary>
    /// The task has no action and serves as a clock: with a delay of 3 seconds and 1 elapsed,
    /// TimeRemaining gives 2.
    /// </summary>
    private void StartScheduler() =>
        lifetimeSchedulerTask = scheduler.CallActionWithDelay(
            target: null,
            action: null,
            gameVisualSettings.IncomingDamageShowingTime
        );

    private void StopScheduler()
    {
        scheduler.RemoveSchedulerTask(lifetimeSchedulerTask);
        // Without a task TimeRemaining is 0.
        lifetimeSchedulerTask = null;
    }
}
