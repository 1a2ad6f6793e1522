namespace Tarnvale.Common.Realtime.Systems.Contracts;

public interface IEntitySystem;

/// <summary>A stateless rule of the match.</summary>
public interface IEntitySystem<TContext> : IEntitySystem
{
    /// <summary>True when the rule applied; for a command system, when it accepted the command.</summary>
    bool Execute(TContext context);
}

public interface ISystemFilter;

public interface IFilterableEntitySystem<out TFilter> : IEntitySystem
    where TFilter : ISystemFilter
{
    TFilter Filter { get; }
}
