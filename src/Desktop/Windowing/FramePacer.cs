using SDL;

namespace Skarnfield.Windowing;

/// <summary>Holds a loop to a frame rate.</summary>
public sealed class FramePacer(TimeProvider time)
{
    private long due = time.GetTimestamp();

    /// <summary>Waits for the next frame's turn; a rate of 0 does not wait. Time that was lost is not made up.</summary>
    public void Wait(int framesPerSecond)
    {
        var now = time.GetTimestamp();
        due = framesPerSecond > 0 ? Math.Max(due + time.TimestampFrequency / framesPerSecond, now) : now;
        if (due > now)
            SDL3.SDL_DelayPrecise((ulong)time.GetElapsedTime(now, due).TotalNanoseconds);
    }
}
