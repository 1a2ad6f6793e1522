using System.Collections.Concurrent;

namespace Tarnvale.Client.Tests.Meta;

/// <summary>Notes each wait and ends it at once. One above <see cref="Longest"/>, such as a time-out, never ends.</summary>
internal sealed class HastyTime : TimeProvider
{
    public TimeSpan Longest { get; set; } = TimeSpan.FromSeconds(16);

    /// <summary>In seconds.</summary>
    public ConcurrentQueue<double> Waits { get; } = new();

    /// <summary>How far this clock has been put forward of the real one.</summary>
    public TimeSpan Ahead { get; set; }

    /// <summary>Whether each wait puts the clock forward by its length, as if it had been waited out.</summary>
    public bool WaitsPass { get; set; }

    /// <summary>How long a look at the stopwatch takes, so that whatever runs beside it goes first.</summary>
    public TimeSpan SlowToRead { get; set; }

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Ahead;

    public override long GetTimestamp()
    {
        Thread.Sleep(SlowToRead);
        return base.GetTimestamp() + Ahead.Ticks * TimestampFrequency / TimeSpan.TicksPerSecond;
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        if (dueTime > Longest)
            return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, period);

        Waits.Enqueue(dueTime.TotalSeconds);
        if (WaitsPass)
            Ahead += dueTime;
        return base.CreateTimer(callback, state, TimeSpan.FromMilliseconds(1), period);
    }
}
