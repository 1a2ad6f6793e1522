/*
 * Calls one system with its optional hooks around it. A hook runs only if the system implements
 * the event interface for that context type; otherwise it is skipped silently.
 */
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Client.Realtime.Systems;

/// <summary>Runs a system between its hooks. The executed hooks run only if it changed something.</summary>
public static class EntitySystemExtensions
{
    public static void CallSystemWithEvents(
        this IEntitySystem<IClientExecutionContext> system,
        IClientExecutionContext context
    )
    {
        Executing(system, context);
        if (system.Execute(context))
            Executed(system, context);
    }

    public static bool CallSystemWithEvents<T>(
        this IEntitySystem<T> system,
        T context,
        IClientExecutionContext clientContext,
        ClientMultiExecutionContext<T> pair
    )
    {
        (pair.First, pair.Second) = (clientContext, context);
        // Hooks are tried for the client context, the system's own context and then the pair, so
        // old values can be noted before Execute changes anything.
        Executing(system, clientContext);
        Executing(system, context);
        Executing(system, pair);
        if (!system.Execute(context))
            return false;

        Executed(system, clientContext);
        Executed(system, context);
        Executed(system, pair);
        return true;
    }

    /// <summary>
    /// T is the static type of the argument, not the object's real class, and it decides which hook
    /// interface is looked for.
    /// </summary>
    private static void Executing<T>(IEntitySystem system, T context) =>
        (system as IEntitySystemExecutingEvent<T>)?.OnExecuting(context);

    private static void Executed<T>(IEntitySystem system, T context) =>
        (system as IEntitySystemExecutedEvent<T>)?.OnExecuted(context);
}
