/*
 * Stores predicted states by tick and leaves the copying of a state to a delegate, so that the
 * same history serves any disposable struct. Gaps are filled with plain copies, since OnGapFilled
 * is not overridden.
 */
using Tarnvale.Common.Logging;
using Tarnvale.Common.Realtime.Pools;

namespace Tarnvale.Client.Realtime.Simulation;

public delegate void CloneAction<T>(in T source, ref T clone, IObjectProvider objectProvider);

/// <summary>The predicted states of one player.</summary>
public sealed class StateProvider<T>(int size, IObjectProvider objectProvider, CloneAction<T> cloneAction)
    : StateHistory<T>(size),
        ILocalStateProvider<T>
    where T : struct, IDisposable
{
    /// <summary>Reserves a blank entry for a future tick without filling the ticks before it.</summary>
    public bool TryEnsureRef(int tick)
    {
        // LastTick does not move, so a later insertion for the same tick still counts as new and
        // is not refused.
        if (tick > LastTick)
            return TryStore(tick, default);
        WarnOfLateState(tick);
        return false;
    }

    protected override void WarnOfLateState(int tick) =>
        SimulationLog.LogWarning(
            "Skipping the new state in the state buffer. Next tick {nextTick} is less then the last tick {lastTick}.",
            tick,
            LastTick
        );

    protected override T CopyForTick(in T source, int tick)
    {
        // The clone action gets a blank target, so there is nothing in it to release first.
        T copy = default;
        cloneAction(source, ref copy, objectProvider);
        return copy;
    }
}
