using Tarnvale.Client.Common.Singleton;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Common.SchedulerManager;

/// <summary>
/// Runs delayed and repeating actions on game time. Additions and removals take effect at the start of the next frame,
/// so an action may schedule and cancel freely.
/// </summary>
public sealed class SchedulerManager : LazyPersistentSingleton<SchedulerManager>, IUpdatable
{
    private readonly List<SchedulerTask> schedulerTasks = [];
    private readonly List<SchedulerTask> addingTasks = [];
    private readonly List<SchedulerTask> removingTasks = [];

    /// <param name="target">The task dies with it; null for a task that belongs to no object.</param>
    public SchedulerTask CallActionWithDelay(SceneObject? target, Action? action, float delay, bool repeating = false)
    {
        var task = new SchedulerTask(this, target, action, delay, repeating);
        AddSchedulerTask(task);
        return task;
    }

    public void AddSchedulerTask(SchedulerTask? task)
    {
        if (task is not null)
            addingTasks.Add(task);
    }

    public void RemoveSchedulerTask(SchedulerTask? task)
    {
        if (task is not null)
            removingTasks.Add(task);
    }

    public void Update()
    {
        schedulerTasks.AddRange(addingTasks);
        addingTasks.Clear();
        foreach (var task in removingTasks)
            schedulerTasks.Remove(task);
        removingTasks.Clear();

        foreach (var task in schedulerTasks)
        {
            if (task.IsNoTarget || task.Target!.IsAlive)
                task.Update(Time.Delta);
            else
                RemoveSchedulerTask(task);
        }
    }
}
