using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Frames;

/// <summary>The current world's time, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 1f / 60;

    /// <summary>Game time at the start of this frame.</summary>
    public static float Now => (float)World.Current.Clock.Now;

    /// <summary>The length of this frame, never 0; inside a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>Time since the world began, stalls included.</summary>
    public static float RealNow => (float)World.Current.Clock.RealNow;

    /// <summary>The frame time averaged over the last few frames, for a frame rate that does not flicker.</summary>
    public static float SmoothDelta => World.Current.Clock.SmoothDelta;
    public static int FrameCount => World.Current.Clock.FrameCount;
}

public sealed class FrameClock(TimeProvider time)
{
    // After a stall, game time skips the excess rather than running a burst of fixed steps.
    private const double LongestFrame = 1.0 / 3;
    private const double ShortestFrame = 1e-5;
    private const float SmoothingWeight = 0.2f;

    private readonly long started = time.GetTimestamp();
    private double lastFrameStart;
    private double unstepped;
    private float frameDelta = Time.FixedDelta;
    private bool inFixedStep;

    public double Now { get; private set; }
    public double RealNow => time.GetElapsedTime(started).TotalSeconds;
    public float Delta => inFixedStep ? Time.FixedDelta : frameDelta;

    /// <summary>The length of this frame without the cap on stalls.</summary>
    public float RealDelta { get; private set; } = Time.FixedDelta;
    public float SmoothDelta { get; private set; } = Time.FixedDelta;
    public int FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public float FixedStepFraction => Math.Clamp((float)(unstepped / Time.FixedDelta), 0, 1);

    internal void BeginFrame()
    {
        var now = RealNow;
        var elapsed = Math.Max(now - lastFrameStart, ShortestFrame);
        lastFrameStart = now;
        RealDelta = (float)elapsed;
        elapsed = Math.Min(elapsed, LongestFrame);
        frameDelta = (float)elapsed;
        SmoothDelta += (frameDelta - SmoothDelta) * SmoothingWeight;
        Now += elapsed;
        unstepped += elapsed;
        FrameCount++;
    }

    internal bool TakeFixedStep()
    {
        inFixedStep = unstepped >= Time.FixedDelta - ShortestFrame;
        if (inFixedStep)
            unstepped -= Time.FixedDelta;
        return inFixedStep;
    }
}
