using Tarnvale.Common.Logging;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Client.Realtime.Simulation;

/// <summary>A ring of states that fills the ticks skipped by an insertion from the state that was newest before it.</summary>
public abstract class StateHistory<T>(int size) : IStateProvider<T>
    where T : struct, IDisposable
{
    private readonly CyclicSequenceBuffer<T> buffer = new(size, static (ref state) => state.Dispose());

    public int LastTick { get; private set; }

    protected int Size => buffer.Size;

    public ref T this[int tick] => ref buffer[tick];

    public void Start(int startWorldTick, T initState)
    {
        LastTick = startWorldTick;
        buffer.Insert(startWorldTick, initState);
    }

    public ref T GetLastState() => ref buffer[LastTick];

    public bool ContainsKey(int tick) => buffer.ContainsKey(tick);

    public void Insert(int tick, T state) => TryInsert(tick, state);

    public bool TryInsert(int tick, T state)
    {
        if (tick <= LastTick)
            WarnOfLateState(tick);
        if (tick <= LastTick || !ContainsKey(LastTick))
        {
            state.Dispose();
            return false;
        }

        if (tick > LastTick + 1)
            FillGap(tick, state);
        buffer.Insert(tick, state);
        LastTick = tick;
        return true;
    }

    protected abstract void WarnOfLateState(int tick);

    /// <summary>An independent copy, which stands in for the given tick.</summary>
    protected abstract T CopyForTick(in T source, int tick);

    /// <summary>Lets a subclass work on the copies between the newest state and the one that is about to follow.</summary>
    protected virtual void OnGapFilled(int nextTick, in T next) { }

    protected bool TryStore(int tick, T state) => buffer.TryInsert(tick, state);

    private void FillGap(int nextTick, in T next)
    {
        var isFarForward = nextTick >= LastTick + Size;
        if (isFarForward)
            SimulationLog.LogWarning(
                "Next tick is far forward the last tick. Only the last {size} previous ticks will be duplicated. Next tick: {nextTick}, last tick: {newLastTick}.",
                Size,
                nextTick,
                LastTick
            );

        // A far jump overwrites the very slot that the copies are made from.
        var last = CopyForTick(GetLastState(), LastTick);
        for (var tick = Math.Max(LastTick, nextTick - Size) + 1; tick < nextTick; tick++)
            buffer.Insert(tick, CopyForTick(last, tick));
        last.Dispose();

        if (!isFarForward)
            OnGapFilled(nextTick, next);
    }
}
