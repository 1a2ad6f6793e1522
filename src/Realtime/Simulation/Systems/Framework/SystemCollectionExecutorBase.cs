/*
 * Flattens the groups into one array at construction and runs it in that order on each ExecuteBase
 * call. The first run of a system tries the executors in turn and stores the one that answers true
 * in the system's SystemExecutionData; later runs go straight to it. InitilizeBase is a separate
 * pass that reaches the systems with a hook for exactly that context type.
 */
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems;

public sealed class SystemExecutionData<TContext>(IEntitySystem system)
{
    public IEntitySystem System { get; } = system;
    public ISystemExecutor<TContext>? Executor { get; set; }
}

/// <summary>Runs every system of a collection in order, each through the first executor that served it.</summary>
public abstract class SystemCollectionExecutorBase<TContext>(
    ISystemGroupCollection groups,
    ISystemExecutorCollection<TContext> executors
)
{
    private readonly ISystemExecutorCollection<TContext> executorCollection = executors;
    /// <summary>
    /// A snapshot: a system or group added to the collection after construction is not run.
    /// </summary>
    private readonly SystemExecutionData<TContext>[] systemExecutionData =
    [
        .. groups
            .SystemGroups.SelectMany(group => group.Systems)
            .Select(system => new SystemExecutionData<TContext>(system)),
    ];

    protected void InitilizeBase<TInitializeContext>(TInitializeContext context)
    {
        foreach (var data in systemExecutionData)
            (data.System as IEntitySystemInitializeEvent<TInitializeContext>)?.Initialize(context);
    }

    protected void ExecuteBase(TContext context)
    {
        foreach (var data in systemExecutionData)
        {
            if (data.Executor is { } executor)
                executor.TryExecute(data.System, context);
            else
                ExecuteAndCache(data, context);
        }
    }

    private void ExecuteAndCache(SystemExecutionData<TContext> data, TContext context)
    {
        foreach (var executor in executorCollection.Executors)
        {
            // TryExecute already runs the system, so the search must stop at the first true, or a
            // second executor could run it again.
            if (executor.TryExecute(data.System, context))
            {
                data.Executor = executor;
                return;
            }
        }

        // By now the systems earlier in the order have already run in this pass.
        throw new NotImplementedException("SystemExecutor is not found for System " + data.System.GetType().Name);
    }
}
