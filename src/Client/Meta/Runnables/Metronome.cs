using Tarnvale.Client.Common.Singleton;
using Tarnvale.Engine.Frames;

namespace Tarnvale.Client.Meta.Runnables;

public interface IMetronome
{
    float TickIntervalSeconds { get; }

    event Action? Tick;
}

/// <summary>The beat of every countdown: once a second of game time, and only once however long a frame was.</summary>
public sealed class Metronome : LazyPersistentSingleton<Metronome>, IMetronome, IUpdatable
{
    private const float TICK_TIME = 1;

    private float lastTimeStamp = Time.Now;

    public event Action? Tick;

    public float TickIntervalSeconds => TICK_TIME;

    public void Update()
    {
        if (Time.Now - lastTimeStamp <= TICK_TIME)
            return;

        lastTimeStamp = Time.Now;
        Tick?.Invoke();
    }
}
