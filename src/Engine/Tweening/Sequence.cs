/*
 * Keeps its steps sorted by start and drives their tweens through GoTo, since the runner leaves
 * nested tweens alone. Show turns eased progress into a time and compares it with the time shown
 * last. Forwards, it plays the steps reached and marks the finished ones over; backwards, it takes
 * steps back without running callbacks.
 */
using Tarnvale.Engine.Frames;

namespace Tarnvale.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks on one timeline. A tween put into it is played by it alone.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> steps = [];
    private float lastAppendedAt;
    private float shownTime;

    internal Sequence() { }

    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        // A Join after the pause starts with the pause: after a tween of 2 seconds and a pause of
        // 1, Join starts at 2 but Append at 3.
        lastAppendedAt = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        // The length is read once, here, so a delay or loops set later would not move the step's
        // end.
        return Add(new Step(at, at + tween.Length, tween, null));
    }

    public Sequence InsertCallback(float at, Action callback) => Add(new Step(at, at, null, callback));

    private protected override void ShowStart()
    {
        // Last first, so that of several steps on one value the earliest has the last word.
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Reset();
        shownTime = 0;
    }

    private protected override void Show(float progress, bool callbacks)
    {
        var time = progress >= 1 ? Duration : Math.Max(progress, 0) * Duration;
        var backwards = time < shownTime;
        shownTime = time;
        if (backwards)
            ShowBackwards(time);
        else
            ShowForwards(time, callbacks);
    }

    private void ShowForwards(float time, bool callbacks)
    {
        // A callback may kill or restart the sequence; the changed mark then ends this pass.
        var mark = Interruptions;
        for (var i = 0; i < steps.Count && steps[i].Start <= time && mark == Interruptions; i++)
        {
            var step = steps[i];
            if (step.IsOver)
                continue;
            // Set before the step runs, so that the reset stands when its callback restarts the
            // sequence.
            step.IsOver = time >= step.End;
            if (step.Tween is { IsAlive: true, Lifetime: null or { IsAlive: true } } tween)
                tween.GoTo(step.IsOver ? tween.Length + 1e-4f : time - step.Start, callbacks, callbacks);
            else if (callbacks)
                step.Callback.InvokeEach();
        }
    }

    private void ShowBackwards(float time)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var step = steps[i];
            // A callback at exactly this time is armed again for the next way forwards.
            if (time <= step.Start)
                step.Reset();
            else if (time < step.End)
            {
                step.IsOver = false;
                step.Tween?.GoTo(time - step.Start, ownCallbacks: false, innerCallbacks: false);
            }
        }
    }

    private Sequence Add(Step step)
    {
        // Goes after steps of the same start, which so keep the order they were added in.
        // ShowForwards relies on the sorting, as it stops at the first later start.
        steps.Insert(steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        Duration = Math.Max(Duration, step.End);
        return this;
    }

    private sealed record Step(float Start, float End, Tween? Tween, Action? Callback)
    {
        public bool IsOver { get; set; }

        public void Reset()
        {
            IsOver = false;
            Tween?.Reset();
        }
    }
}
