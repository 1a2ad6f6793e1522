using Tarnvale.Engine;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Common.SchedulerManager;

public sealed class SchedulerTask(
    SchedulerManager schedulerManager,
    SceneObject? target,
    Action? action,
    float delay,
    bool repeating
)
{
    public SchedulerTask(SchedulerManager schedulerManager, Action? action, float delay, bool repeating)
        : this(schedulerManager, null, action, delay, repeating) { }

    public SceneObject? Target { get; } = target;

    /// <summary>Only a task made without a target: one whose target is gone already dies with it at the next frame, unrun.</summary>
    public bool IsNoTarget { get; } = target is null;
    public float Delay { get; } = delay;
    public float ElapsedTime { get; private set; }
    public bool IsReapeting { get; } = repeating;

    public void Update(float elapsedSeconds)
    {
        ElapsedTime += elapsedSeconds;
        if (ElapsedTime < Delay)
            return;

        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            // A failed action counts as run: retrying it every frame would starve the tasks behind it.
            EngineConsole.Exception(exception);
        }

        if (IsReapeting)
            ElapsedTime = 0;
        else
            schedulerManager.RemoveSchedulerTask(this);
    }
}
