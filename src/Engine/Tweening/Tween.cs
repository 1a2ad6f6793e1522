using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Tweening;

public enum LoopStyle
{
    Restart,
    BackAndForth,
}

/// <summary>
/// A change over time. It plays from the moment it is made, and is killed when it completes unless it is
/// <see cref="TweenOptions.Reusable{T}"/>. Any of its callbacks may restart or kill it.
/// </summary>
public abstract class Tween : IDisposable
{
    /// <summary>As a number of loops.</summary>
    public const int Endless = -1;

    private float position;
    private int cycle;
    private bool started;
    private bool atRest = true;

    private protected Tween() => Runner.Add(this);

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }
    public bool IsAlive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsAlive && !IsComplete && !IsPaused;

    internal bool IsPaused { get; private set; }
    internal bool IsNested { get; set; }
    internal bool IsListed { get; set; }
    internal bool IsReusable { get; set; }
    internal Ease Ease { get; set; }

    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopStyle LoopStyle { get; set; }

    internal SceneObject? Lifetime { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>Delay and all loops; an endless tween counts one loop.</summary>
    internal float Length => Delay + Duration * Math.Max(Loops, 1);

    /// <summary>Changes whenever a callback takes control, so that the step which called it knows to stop.</summary>
    private protected int Interruptions { get; private set; }

    private TweenRunner Runner { get; } = World.Current.Module<TweenRunner>();

    public void Play()
    {
        IsPaused = false;
        Runner.Add(this);
    }

    public void Pause() => IsPaused = true;

    /// <summary>Goes back to the start values and pauses.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;
        Interruptions++;
        IsPaused = true;
        Reset();
    }

    /// <summary>Plays again from the start values of the first play.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>
    /// Jumps to the end, or for an endless loop to the end of its first pass. Its own completion callback runs; the
    /// callbacks inside a sequence do not.
    /// </summary>
    public void Complete()
    {
        if (!IsAlive || IsComplete)
            return;
        Interruptions++;
        var loops = Loops;
        if (loops == Endless)
            (Loops, cycle) = (1, 0);
        GoTo(float.PositiveInfinity, ownCallbacks: true, innerCallbacks: false);
        Loops = loops;
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsAlive)
            return;
        IsAlive = false;
        Interruptions++;
    }

    void IDisposable.Dispose() => Kill();

    internal void Advance(float seconds) => GoTo(position + seconds, ownCallbacks: true, innerCallbacks: true);

    internal void Reset()
    {
        if (!atRest)
            ShowStart();
        (position, cycle, IsComplete, atRest) = (0, 0, false, true);
    }

    internal void GoTo(float target, bool ownCallbacks, bool innerCallbacks)
    {
        var mark = Interruptions;
        position = target;
        var time = target - Delay;
        if (time < 0)
        {
            Reset();
            position = target;
            return;
        }

        atRest = false;
        if (!started)
        {
            started = true;
            CaptureStart();
        }

        var done = Loops != Endless && time >= Duration * Loops;
        var lastCycle =
            done ? Loops - 1
            : Duration > 0 ? (int)(time / Duration)
            : 0;
        for (cycle = Math.Min(cycle, lastCycle); cycle < lastCycle && mark == Interruptions; )
        {
            ShowCycle(1, innerCallbacks);
            if (mark != Interruptions)
                return;
            cycle++;
            if (LoopStyle == LoopStyle.Restart)
                ShowStart();
        }
        if (mark == Interruptions)
            ShowCycle(done || Duration == 0 ? 1 : time / Duration - cycle, innerCallbacks);

        if (mark != Interruptions)
            return;

        IsComplete = done;
        if (!done)
            return;
        if (ownCallbacks)
            Completed.InvokeEach();
        if (mark == Interruptions && !IsReusable && !IsNested)
            Kill();
    }

    /// <summary>Once, when the tween first takes effect.</summary>
    private protected virtual void CaptureStart() { }

    private protected abstract void ShowStart();

    /// <param name="progress">Eased, so it may leave the range from 0 to 1.</param>
    private protected abstract void Show(float progress, bool callbacks);

    private void ShowCycle(float progress, bool callbacks)
    {
        if (LoopStyle == LoopStyle.BackAndForth && cycle % 2 == 1)
            progress = 1 - progress;
        Show(Ease.Evaluate(progress), callbacks);
    }
}
