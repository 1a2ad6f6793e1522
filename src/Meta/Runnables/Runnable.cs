/*
 * Passes a SimpleTimer's readings through and leaves Finish to the derived class; expiry alone
 * doesn't call Finish here, so a caller has to.
 */
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Runnables;

public abstract class Runnable(SimpleTimer timer) : IRunnable
{
    public bool IsExpired => timer.IsExpired;
    public TimeSpan RemainingTime => timer.RemainingTime;
    public float Progress => timer.Progress;

    public abstract void Finish();

    public void Restart(TimeSpan duration) => timer.Restart(duration);
}
