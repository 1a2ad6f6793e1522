/*
 * Decides how a system is run by the context interface that it implements. Two executors serve
 * systems for the client context and for the owned player, and the third feeds waiting commands to
 * a command system and queues the accepted ones for the server. The single ClientContext
 * implements all three context interfaces, so the same object is passed on under several types.
 */
using Tarnvale.Client.Realtime.Service;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Client.Realtime.Systems;

public sealed class ClientSystemExecutorCollection(IGameCommands gameCommands, INetworkService networkService)
    : ISystemExecutorCollection<ClientContext>
{
    public ISystemExecutor<ClientContext>[] Executors { get; } =
    [
        new ClientSystemExecutor(),
        new OwnedPlayerSystemExecutor(),
        new OwnedPlayerCommandSystemExecutor(gameCommands, networkService),
    ];
}

public sealed class ClientSystemExecutor : ISystemExecutor<ClientContext>
{
    public bool TryExecute(IEntitySystem system, ClientContext context)
    {
        // Null means that the system is not of this kind. The return value tells only that, and
        // not whether the system changed anything.
        var served = system as IEntitySystem<IClientExecutionContext>;
        served?.CallSystemWithEvents(context);
        return served != null;
    }
}

public sealed class OwnedPlayerSystemExecutor : ISystemExecutor<ClientContext>
{
    /// <summary>
    /// Reused for every system; CallSystemWithEvents fills in both halves before a hook can see it.
    /// </summary>
    private readonly ClientMultiExecutionContext<IOwnedPlayerExecutionContext> pair = new();

    public bool TryExecute(IEntitySystem system, ClientContext context)
    {
        var served = system as IEntitySystem<IOwnedPlayerExecutionContext>;
        served?.CallSystemWithEvents(context, context, pair);
        return served != null;
    }
}

/// <summary>Runs a command system once for each waiting command of its kind, and sends those that it accepts.</summary>
public sealed class OwnedPlayerCommandSystemExecutor(IGameCommands gameCommands, INetworkService networkService)
    : FilterableSystemExecutorBase<DataCodeSystemFilter, ClientContext>
{
    private readonly ClientMultiExecutionContext<IOwnedPlayerCommandExecutionContext> pair = new();

    protected override bool Execute(
        IFilterableEntitySystem<DataCodeSystemFilter> filterableSystem,
        ClientContext context
    )
    {
        // Having no waiting command is not a failure: the system is still reported as handled.
        if (
            !gameCommands.TryGetValue(filterableSystem.Filter.Code, out var commands)
            || filterableSystem is not IEntitySystem<IOwnedPlayerCommandExecutionContext> system
        )
            return true;

        foreach (var command in commands)
        {
            // Must be set before the call, because the system and its hooks read the command from
            // the context.
            context.Command = command;
            // An accepted command is stamped with the tick it was predicted on; a refused one is
            // only logged and not queued.
            if (system.CallSystemWithEvents(context, context, pair))
                networkService.QueueCommand(new SimulationCommandData(context.Ticker.Current, command));
            else
                SimulationLog.LogTrace("Command {Command} was failed to execute", command.GetType());
        }
        return true;
    }
}
