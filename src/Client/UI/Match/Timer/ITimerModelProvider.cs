using R3;

namespace Tarnvale.Client.UI.Match;

/// <summary>A countdown of the battle display. It is idle until it is started, and once stopped stays so.</summary>
public interface ITimerModelProvider : IDisposable
{
    /// <summary>About once a second.</summary>
    Observable<float> TimeRemainingInSecondsUpdated { get; }
    Observable<float> TimerFinished { get; }
    float TimeRemainingInSeconds { get; }

    void StopTimer();
    void StartTimer();
}
