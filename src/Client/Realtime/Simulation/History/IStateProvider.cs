using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Client.Realtime.Simulation;

/// <summary>States by tick, without holes. It owns every state handed to it, also one that it refuses.</summary>
public interface IStateProvider<T> : IRefList<T>
{
    int LastTick { get; }

    void Start(int startWorldTick, T initState);
    ref T GetLastState();
}

public interface ILocalStateProvider<T> : IStateProvider<T>;

public interface IInterpolatingStateProvider<T> : IStateProvider<T>
{
    bool IsInterpolated(int tick);
}
