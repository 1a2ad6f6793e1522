namespace Tarnvale.Common.Realtime.Systems.Contracts;

// The hooks are invariant on purpose: a host tells a system's hooks apart by their exact context type.

/// <summary>Called by the host before the system runs.</summary>
public interface IEntitySystemExecutingEvent<TContext>
{
    void OnExecuting(TContext context);
}

/// <summary>Called by the host after the system has answered true.</summary>
public interface IEntitySystemExecutedEvent<TContext>
{
    void OnExecuted(TContext context);
}

public interface IEntitySystemInitializeEvent<TContext>
{
    void Initialize(TContext context);
}
