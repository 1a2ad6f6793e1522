namespace Tarnvale.Common.Metagame.Runnables;

/// <summary>A timer with something to do when it runs out.</summary>
public interface IRunnable : Entities.ITimer
{
    void Finish();
}

public interface IHasRunnables
{
    IEnumerable<IRunnable> GetRunnables();
}
