namespace Tarnvale.Common.Realtime.Systems.Contracts;

public interface ISystemExecutor<in TContext>
{
    /// <summary>Runs the system and answers true if it is of a kind that this executor serves, whatever its result.</summary>
    bool TryExecute(IEntitySystem system, TContext baseContext);
}

public interface ISystemExecutorCollection<TContext>
{
    /// <summary>In order of priority.</summary>
    ISystemExecutor<TContext>[] Executors { get; }
}
