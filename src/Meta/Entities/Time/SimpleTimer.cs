/*
 * Measures time from a start and duration kept in a state record, against the injected clock.
 * Nothing ticks: remaining time, expiry and progress are computed on each read. ChangeDuration and
 * Restart write to the record itself, so whoever else holds it sees the change.
 */
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Entities;

/// <summary>A timer that lives in a state record, so that it is stored and pushed with the state.</summary>
public sealed class SimpleTimer : ITimer
{
    private readonly SimpleTimerState state;
    private readonly IDateTimeProvider dateTimeProvider;

    public SimpleTimer(SimpleTimerState state, IDateTimeProvider dateTimeProvider)
    {
        ArgumentNullException.ThrowIfNull(state);
        // A default DateTime equals MinValue, so a record whose start was never set is refused.
        if (state.StartTime == DateTime.MinValue)
            throw new ArgumentException("The value must be greater than min value.", nameof(StartTime));
        if (state.Duration < TimeSpan.Zero)
            throw new ArgumentException("The value can't be negative.", nameof(Duration));

        this.state = state;
        this.dateTimeProvider = dateTimeProvider;
    }

    public DateTime StartTime => state.StartTime;
    public TimeSpan Duration => state.Duration;
    public DateTime FinishTime => StartTime + Duration;
    public TimeSpan RemainingTime => FinishTime - dateTimeProvider.UtcNow;
    public bool IsExpired => RemainingTime <= TimeSpan.Zero;

    /// <summary>
    /// A zero duration can't be divided by and counts as done. With 4 of 10 seconds remaining the
    /// result is 1 - 0.4 = 0.6; after the finish the remaining time is negative and the cap keeps
    /// the result at 1.
    /// </summary>
    public float Progress => Duration == TimeSpan.Zero ? 1 : (float)Math.Min(1 - RemainingTime / Duration, 1);

    /// <summary>Shortens the timer by <paramref name="value"/>, to zero at the least.</summary>
    public void ChangeDuration(TimeSpan value) => state.Duration = Duration > value ? Duration - value : TimeSpan.Zero;

    public void Restart(TimeSpan duration)
    {
        // Taken from the clock that RemainingTime reads, so the full duration lies ahead from this
        // moment.
        state.StartTime = dateTimeProvider.UtcNow;
        state.Duration = duration;
    }
}
