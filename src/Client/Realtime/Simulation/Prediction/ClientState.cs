using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Client.Realtime.Simulation;

/// <summary>The entry of one tick in a history, looked up afresh on every use.</summary>
public readonly struct LocalRef<T>(IRefIndex<T> refIndex, Tick tick) : IRef<T>
{
    public Tick Tick => tick;
    public ref T Value => ref refIndex[tick];
}

/// <summary>The window of a predicted history from the tick of the applied world state to the client tick.</summary>
public readonly struct ClientState<T> : IRefIndex<T>
{
    private readonly IRefList<T> playerStates;

    public ClientState(IRefList<T> playerStates, Tick serverTick, Tick clientTick)
    {
        if (serverTick > clientTick)
            throw new InvalidProgramException("Server tick should be always less or equal to client tick");
        this.playerStates = playerStates;
        Server = serverTick;
        Client = clientTick;
    }

    public Tick Server { get; }
    public Tick Client { get; }
    public LocalRef<T> AtServerTick => new(playerStates, Server);
    public LocalRef<T> AtClientTick => new(playerStates, Client);

    public ref T this[int tick]
    {
        get
        {
            if (tick < Server || tick > Client)
                throw new IndexOutOfRangeException("This class works only within allowed range");
            return ref playerStates[tick];
        }
    }

    public bool ContainsKey(int tick) => playerStates.ContainsKey(tick);
}

public static class ClientState
{
    public static ClientState<T> Create<T>(IRefList<T> playerStates, Tick serverTick, Tick clientTick) =>
        new(playerStates, serverTick, clientTick);
}
