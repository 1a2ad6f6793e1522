using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Common.Realtime.Systems.ContextComponents;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Client.Realtime.Systems;

public interface IClientGameContextComponent
{
    GameBase Game { get; }
}

public interface ISimulationEventsContextComponent
{
    SimulationEvents Events { get; }
}

public interface IClientExecutionContext
    : IClientGameContextComponent,
        ITickerContextComponent,
        IResultContextComponent,
        ISimulationEventsContextComponent;

/// <summary>What the systems of one simulation work on. It is made once and serves every tick.</summary>
public sealed class ClientContext(SimulationEvents events)
    : IClientExecutionContext,
        IOwnedPlayerExecutionContext,
        IOwnedPlayerCommandExecutionContext
{
    public GameBase Game { get; set; } = null!;
    public ITicker Ticker { get; set; } = null!;
    public SimulationEvents Events => events;
    public ExecutionContextResult Result { get; } = new();
    public IGameCommandData? Command { get; set; }
    public IOwnedPlayer Player => Game.LocalPlayer!;

    IGame IGameContextComponent.Game => Game;

    public T? GetCommand<T>()
        where T : class, IGameCommandData => (T?)Command;

    /// <summary>Forgets what belonged to the tick that has just run.</summary>
    public void Free()
    {
        Command = null;
        Result.Free();
    }
}

/// <summary>For a hook that needs the shared system's context beside the client's.</summary>
public sealed class ClientMultiExecutionContext<T> : MultiExecutionContext<IClientExecutionContext, T>
{
    public IClientExecutionContext Client => First;
    public T Common => Second;
}
