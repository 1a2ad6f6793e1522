/*
 * Runs one tick of prediction: it points the reused context at the given game and ticker, lets the
 * base run the groups through the executors, then clears the tick's data.
 */
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Client.Realtime.Systems;

/// <summary>Runs every system once over the local player's entry for the current tick.</summary>
public sealed class ClientSystemCollectionExecutor(
    ISystemGroupCollection groups,
    ISystemExecutorCollection<ClientContext> executors,
    SimulationEvents simulationEvents
) : SystemCollectionExecutorBase<ClientContext>(groups, executors)
{
    private readonly ClientContext context = new(simulationEvents);

    public void Execute(GameBase game, ITicker ticker)
    {
        (context.Game, context.Ticker) = (game, ticker);
        ExecuteBase(context);
        // Without this, a command or a noted state from this tick would still be there in the
        // next.
        context.Free();
    }
}
