/*
 * Starts and stops routines on a hidden persistent component, which is made on first use and so
 * outlives scene loads. That component lists the routines started here, and StopRoutine uses the
 * list to tell them from others.
 */
using Tarnvale.Client.Common.Singleton;
using Tarnvale.Engine.Frames;

namespace Tarnvale.Client.Common.Utils.Extensions;

/// <summary>Runs routines that belong to no scene object.</summary>
public static class AsyncOperationExtension
{
    public static Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var behaviour = AsyncOperationBehaviour.Instance;
        // Finished routines are dropped only here, at the next start; without this the list would
        // grow with each routine.
        behaviour.Routines.RemoveAll(static routine => !routine.IsRunning);
        var started = behaviour.StartRoutine(steps);
        behaviour.Routines.Add(started);
        return started;
    }

    /// <summary>Leaves alone a routine that was started elsewhere.</summary>
    public static void StopRoutine(Routine? routine)
    {
        // HasInstance comes first because Instance would create the component merely to find
        // nothing to stop.
        if (
            routine is not null
            && AsyncOperationBehaviour.HasInstance
            && AsyncOperationBehaviour.Instance.Routines.Remove(routine)
        )
            routine.Stop();
    }

    private sealed class AsyncOperationBehaviour : LazyPersistentSingleton<AsyncOperationBehaviour>
    {
        public List<Routine> Routines { get; } = [];
    }
}
