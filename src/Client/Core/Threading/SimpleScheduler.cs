using Tarnvale.Client.Common.Utils;
using Tarnvale.Engine.Frames;

namespace Tarnvale.Client.Core.Threading;

/// <summary>Runs an action at most once a period, from its owner's per-frame tick. Missed periods are not made up.</summary>
public sealed class SimpleScheduler
{
    private readonly Action actionToExecute;
    private readonly float period;
    private float lastUpdateTime;

    public SimpleScheduler(Action action, float period)
    {
        AssertUtils.NotNull(action, nameof(action));
        (actionToExecute, this.period) = (action, period);
    }

    public void TryExecute()
    {
        if (Time.Now <= lastUpdateTime + period)
            return;
        lastUpdateTime = Time.Now;
        actionToExecute();
    }
}
