/*
 * Runs an iterator piece by piece, with each Wait it yields deciding when the next piece may run.
 * RoutineRunner asks IsDue and then calls Step, which advances the iterator and turns the new Wait
 * into a due time. Stop, an exception, the iterator's end and the loss or deactivation of the
 * owner all end the routine.
 */
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Frames;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly record struct Wait
{
    internal enum Kinds
    {
        /// <summary>
        /// Has to stay first, because Wait.Frame is default and so has Kind 0.
        /// </summary>
        Frame,
        EndOfFrame,
        Seconds,
        RealSeconds,
    }

    internal Kinds Kind { get; private init; }
    internal float Duration { get; private init; }

    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { Kind = Kinds.EndOfFrame };

    public static Wait Seconds(float seconds) => new() { Kind = Kinds.Seconds, Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Kind = Kinds.RealSeconds, Duration = seconds };
}

/// <summary>Work spread over frames. It ends when its object is deactivated or destroyed.</summary>
public sealed class Routine : IDisposable
{
    private readonly IEnumerator<Wait> steps;
    private readonly FrameClock clock;
    /// <summary>
    /// A count rather than a flag, so that an object switched off and on again between two passes
    /// still ends its routines.
    /// </summary>
    private readonly int ownerDeactivations;
    private Wait wait;
    private double due;
    private int lastFrame;
    private bool stopped;

    internal Routine(Component owner, IEnumerable<Wait> steps, FrameClock clock)
    {
        Owner = owner;
        ownerDeactivations = owner.Object.Deactivations;
        this.steps = steps.GetEnumerator();
        this.clock = clock;
    }

    public bool IsRunning => !stopped && Owner.IsAlive && Owner.Object.Deactivations == ownerDeactivations;

    internal Component Owner { get; }

    public void Stop() => stopped = true;

    void IDisposable.Dispose() => Stop();

    /// <summary>
    /// A Frame wait has duration 0 and is due at once, so only lastFrame holds it back until the
    /// next frame. EndOfFrame skips that check and can go on in the frame that yielded it.
    /// </summary>
    internal bool IsDue(bool endOfFrame) =>
        wait.Kind == Wait.Kinds.EndOfFrame
            ? endOfFrame
            : !endOfFrame && lastFrame != clock.FrameCount && Reading >= due;

    private double Reading => wait.Kind == Wait.Kinds.RealSeconds ? clock.RealNow : clock.Now;

    internal void Step()
    {
        try
        {
            if (!steps.MoveNext())
                stopped = true;
        }
        catch (Exception exception)
        {
            stopped = true;
            EngineConsole.Exception(exception);
        }
        // Stored before due is worked out, because Reading picks its clock by the kind of the new
        // wait.
        wait = steps.Current;
        due = Reading + wait.Duration;
        lastFrame = clock.FrameCount;
    }
}
