namespace Tarnvale.Common.Metagame.Entities;

public interface ITimer
{
    bool IsExpired { get; }

    /// <summary>Negative once the timer has run out.</summary>
    TimeSpan RemainingTime { get; }
    float Progress { get; }
}
