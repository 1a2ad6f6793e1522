/*
 * Runs only systems that carry a matching filter; how the filter is applied is left to subclasses.
 */
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems;

public abstract class FilterableSystemExecutorBase<TFilter, TContext> : ISystemExecutor<TContext>
    where TFilter : ISystemFilter
{
    /// <summary>
    /// False means either an unsuited system or a refused run.
    /// </summary>
    public bool TryExecute(IEntitySystem system, TContext baseContext) =>
        system is IFilterableEntitySystem<TFilter> filterableSystem && Execute(filterableSystem, baseContext);

    protected abstract bool Execute(IFilterableEntitySystem<TFilter> filterableSystem, TContext context);
}
