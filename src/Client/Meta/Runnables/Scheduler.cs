using Tarnvale.Client.Common.Utils;
using Tarnvale.Common.Metagame.Runnables;

namespace Tarnvale.Client.Meta.Runnables;

/// <summary>Finishes, on every tick of the metronome, the runnables whose timers have run out.</summary>
public sealed class Scheduler
{
    private readonly List<IHasRunnables> entities = [];
    private readonly IMetronome metronome;

    public Scheduler(IMetronome metronome)
    {
        this.metronome = metronome;
        metronome.Tick += CheckRunnables;
    }

    public void Register(IHasRunnables entity)
    {
        AssertUtils.NotNull(entity, nameof(entity));
        entities.Add(entity);
    }

    /// <summary>Stops the scheduler for good.</summary>
    public void Clear()
    {
        entities.Clear();
        metronome.Tick -= CheckRunnables;
    }

    public void CheckRunnables()
    {
        foreach (var runnable in entities.SelectMany(entity => entity.GetRunnables()))
        {
            if (runnable.IsExpired)
                runnable.Finish();
        }
    }
}
