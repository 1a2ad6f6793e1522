using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Behaviour;

/// <summary>Runs a tree of tasks for its object, one step for each call of <see cref="Tick"/>. Disabling it stops the tree.</summary>
public sealed class BehaviourTree : Component
{
    private readonly List<BehaviourTask> tasks = [];
    private BehaviourTask? root;
    private bool isTicking;
    private bool mustStop;

    internal int TickCount { get; private set; }

    /// <summary>Stops the tree that was running and loads another. Tasks hold state, so build them afresh each time.</summary>
    public void Begin(BehaviourTask newRoot)
    {
        if (isTicking)
            throw new InvalidOperationException("A tree cannot be replaced by one of its own tasks.");
        Stop();
        newRoot.Load(this);
        root = newRoot;
    }

    public void Tick()
    {
        if (root is null || isTicking || !IsActiveAndEnabled)
            return;
        TickCount++;
        isTicking = true;
        try
        {
            if (root.Run() != BehaviourStatus.Running)
                mustStop = true;
        }
        catch (Exception exception)
        {
            // The next tick starts from the top, so that one faulty task does not leave a bot standing for good.
            EngineConsole.Exception(exception);
            GuardedCalls.Call(static task => task.Abort(), root);
        }
        isTicking = false;
        if (mustStop)
            Stop();
    }

    /// <summary>Aborts what is running, ends the tasks' routines and tells every task that the tree is complete.</summary>
    public void Stop()
    {
        mustStop = isTicking;
        if (isTicking)
            return;
        if (root is not null)
            GuardedCalls.Call(static task => task.Abort(), root);
        root = null;
        StopRoutines();
        foreach (var task in tasks)
            GuardedCalls.Call(static each => each.OnTreeCompleted(), task);
        tasks.Clear();
    }

    internal void Enlist(BehaviourTask task) => tasks.Add(task);

    protected override void OnDisabled() => Stop();
}
