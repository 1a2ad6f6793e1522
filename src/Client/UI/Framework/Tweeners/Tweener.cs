/*
 * Drives a value over time for components that animate a target. While the component is enabled,
 * Update waits out the delay, advances the factor, fires the timed callbacks it passed, and then
 * samples: the factor is eased, optionally put through the curve, and given to TweenUpdateRuntime.
 * Leaving the range 0 to 1 ends the run, or sends it round again for Loop and PingPong. Direction,
 * factor and enabled state are separate, so a run can be reversed or resumed midway.
 */
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.NewUI.Animation;

/// <summary>
/// Moves a factor between 0 and 1 while it is enabled, and hands the eased value to a subclass. It rests until it is
/// told to play.
/// </summary>
public abstract class Tweener : Component, ITweener, IUpdatable
{
    /// <summary>
    /// A resting factor this close to an end counts as being there: 0.9995 is the end state, 0.99
    /// is not.
    /// </summary>
    private const float TweenFactorEpsilon = 0.001f;
    /// <summary>
    /// Stands in for 1 / length when the duration is zero or negative. At 60 frames a second it
    /// moves the factor by about 167 a frame, far past the end.
    /// </summary>
    private const float InstantRate = 10000;
    private const string DefaultCallbackKey = "oldVersionDefaultKey";

    private readonly OrderedDictionary<string, TimedCallback> timedCallbacks = [];
    private TweenCallback? onFinished;
    /// <summary>
    /// Null until the first update after Delay is set, which fixes it at that moment plus the
    /// delay. The wait is thus counted from a frame, not from the assignment.
    /// </summary>
    private float? startTime;
    private float delay;
    /// <summary>
    /// Either 1 or -1. GoRound flips it at each PingPong turn, which leaves IsReversed as the
    /// direction that was asked for.
    /// </summary>
    private int bounce = 1;
    private WaitAction? waitAndDoCallback;

    protected Tweener() => Enabled = false;

    public Method Method { get; set; }
    public Style Style { get; set; }
    public Curve? AnimationCurve { get; set; } = Curve.Linear((0, 0), (1, 1));

    /// <summary>Applies <see cref="AnimationCurve"/> after the easing.</summary>
    public bool UseCurve { get; set; }
    public bool IgnoreTimeScale { get; set; } = true;
    public float Duration { get; set; } = 1;
    public float ScaleDuration { get; set; } = 1;
    public bool SteeperCurves { get; set; } = true;
    public InvokeData InvokeWhenFinished { get; } = new();
    public bool ShouldSetBeginStateAtStart { get; init; }
    public bool IsReversed { get; set; }
    public float Factor { get; private set; }

    /// <summary>Seconds before the next run moves.</summary>
    public float Delay
    {
        set => (delay, startTime) = (value, null);
    }

    /// <summary>The change of the factor per second.</summary>
    public float AmountPerDelta =>
        (Duration * ScaleDuration is > 0 and var length ? 1 / length : InstantRate) * bounce * (IsReversed ? -1 : 1);

    public virtual string TargetName => Object.Name;
    public bool IsRun => Enabled;
    public bool IsBeginStateSet => !IsRun && Factor < TweenFactorEpsilon;
    public bool IsEndStateSet => !IsRun && Factor > 1 - TweenFactorEpsilon;

    /// <summary>The object's tween of a kind, added if it has none, with its factor at 0.</summary>
    public static T InitGo<T>(SceneObject go, float? duration = null)
        where T : Tweener, new()
    {
        // An existing tween keeps its other settings and its callbacks. The factor is reset
        // without sampling, so the target does not change yet.
        var tween = go.Find<T>() ?? go.Add<T>();
        (tween.Factor, tween.Duration) = (0, duration ?? tween.Duration);
        return tween;
    }

    /// <summary>
    /// Continues from the present factor. Playing forward from 1 therefore finishes at the first
    /// update that moves it.
    /// </summary>
    public void Play(bool forward) => (IsReversed, Enabled) = (!forward, true);

    /// <summary>
    /// Only turns the direction; a resting tween stays at rest.
    /// </summary>
    public void Reverse() => IsReversed = !IsReversed;

    public void SwitchOnCurve() => UseCurve = true;

    public void SwitchOffCurve() => UseCurve = false;

    public void ResetScaleDuration() => ScaleDuration = 1;

    /// <summary>
    /// The start depends on the direction: 1 when reversed, otherwise 0. A running tween goes on
    /// from there.
    /// </summary>
    public void ResetTween(bool isFinished = false) => JumpTo(IsReversed ? 1 : 0, isFinished);

    public void SetBeginStateDefault() => SetBeginState();

    public void SetEndStateDefault() => SetEndState();

    public void SetBeginState(float delay = 0, TweenCallback? del = null) => RunTo(end: false, delay, del);

    public void SetEndState(float delay = 0, TweenCallback? del = null) => RunTo(end: true, delay, del);

    /// <summary>
    /// Applies the state without stopping a run or calling the finish callbacks.
    /// </summary>
    public void SetBeginStateImmediately() => JumpTo(0, isFinished: true);

    public void SetEndStateImmediately() => JumpTo(1, isFinished: true);

    public void AddOnFinishedDelegate(TweenCallback? del) => onFinished += del;

    public void RemoveOnFinishedDelegate(TweenCallback? del) => onFinished -= del;

    public void SetOnFinishedDelegate(TweenCallback? del) => onFinished = del;

    public void AddTimedCallback(string key, float time, TweenCallback? call) => AddTimedCallback(key, new(call, time));

    /// <summary>It fires whenever the factor rises past its time. A key that is taken keeps its callback.</summary>
    public void AddTimedCallback(string key, TimedCallback timedCallback)
    {
        if (timedCallback.Callback is not null && !string.IsNullOrEmpty(key))
            timedCallbacks.TryAdd(key, timedCallback);
    }

    public void RemoveTimedCallback(string key) => timedCallbacks.Remove(key);

    public void ClearAllTimedCallbacks() => timedCallbacks.Clear();

    /// <summary>The form for a single callback; null removes it.</summary>
    public void SetTimedCallback(float time, TweenCallback? call)
    {
        if (call is null)
            RemoveTimedCallback(DefaultCallbackKey);
        else
            AddTimedCallback(DefaultCallbackKey, time, call);
    }

    public void RunWaitTimer(float waitTime, WaitAction action)
    {
        waitAndDoCallback = action;
        StartRoutine(WaitAndDo(waitTime));
    }

    /// <summary>
    /// Clearing the field matters too: WaitAndDo reads it only after the wait, and then finds
    /// nothing to call.
    /// </summary>
    public void ResetWaitTimer()
    {
        waitAndDoCallback = null;
        StopRoutines();
    }

    public void Update()
    {
        var (now, delta) = IgnoreTimeScale ? (Time.RealNow, World.Current.Clock.RealDelta) : (Time.Now, Time.Delta);
        startTime ??= now + delay;
        if (now < startTime)
            return;

        // Kept for the crossing test: going from 0.48 to 0.52 fires a callback set at 0.5, while
        // falling back through it does not. Callbacks run before sampling, so they see the new
        // factor but the target's previous value.
        var before = Factor;
        Factor += delta * AmountPerDelta;
        // Walked by index, because a callback that adds an entry would invalidate an enumerator.
        for (var i = 0; i < timedCallbacks.Count; i++)
            if (timedCallbacks.GetAt(i).Value is var (callback, time) && before < time && Factor > time)
                callback!(this);

        // Exactly 0 or 1 still counts as running; the run ends only when a step goes beyond.
        if (Factor is >= 0 and <= 1)
            Sample(isFinished: false);
        else if (Style == Style.Once)
            Finish();
        else
            GoRound();
    }

    protected abstract void TweenUpdateRuntime(float factor, bool isFinished);

    protected override void OnCreated()
    {
        if (ShouldSetBeginStateAtStart)
            SetBeginStateImmediately();
    }

    /// <summary>
    /// On an active object del replaces every earlier finish callback, so null removes them.
    /// </summary>
    private void RunTo(bool end, float startDelay, TweenCallback? del)
    {
        if (Object.IsActiveInHierarchy)
        {
            (Delay, onFinished) = (startDelay, del);
            Play(end);
            return;
        }

        // An inactive object gets no frames, and whoever waits for the callback would wait for ever.
        JumpTo(end ? 1 : 0, isFinished: true);
        del?.Invoke(this);
    }

    private void Finish()
    {
        // Clamped so that the last sample is exactly an end, for example 1 after a step to 1.02.
        JumpTo(Maths.Clamp01(Factor), isFinished: true);
        // Disabled before the callbacks, so that they see the tween at rest and can start it again
        // without being overruled.
        Enabled = false;
        onFinished?.Invoke(this);
        InvokeWhenFinished.Call();
    }

    private void GoRound()
    {
        // The overshoot is carried over to keep the pace. Loop turns 1.1 into 0.1 and -0.1 into
        // 0.9; PingPong reflects them to 0.9 and 0.1.
        var fraction = Factor - MathF.Floor(Factor);
        if (Style == Style.PingPong)
            (fraction, bounce) = (Factor > 1 ? 1 - fraction : -Factor - MathF.Floor(-Factor), -bounce);
        JumpTo(fraction, isFinished: false);
    }

    private void JumpTo(float factor, bool isFinished)
    {
        Factor = factor;
        Sample(isFinished);
    }

    private void Sample(bool isFinished)
    {
        var value = Eased(Factor);
        TweenUpdateRuntime(UseCurve && AnimationCurve is { } curve ? curve.Evaluate(value) : value, isFinished);
    }

    /// <summary>
    /// Each easing maps 0 to 0 and 1 to 1. At t = 0.5 EaseIn gives about 0.29, or 0.09 when
    /// steeper, and EaseOut about 0.71, or 0.91.
    /// </summary>
    private float Eased(float t)
    {
        switch (Method)
        {
            case Method.EaseIn:
                t = 1 - MathF.Sin((1 - t) * MathF.PI / 2);
                return SteeperCurves ? t * t : t;
            case Method.EaseOut:
                t = MathF.Sin(t * MathF.PI / 2);
                return SteeperCurves ? Steeper(t) : t;
            case Method.EaseInOut:
                t -= MathF.Sin(MathF.Tau * t) / MathF.Tau;
                // Steepens each half outward from the middle: t is measured as a signed distance
                // from 0.5, scaled to 1, and mapped back. An input of 0.25 is eased to about 0.09
                // and then to 0.02.
                return SteeperCurves ? MathF.CopySign(Steeper(MathF.Abs(2 * t - 1)), 2 * t - 1) / 2 + 0.5f : t;
            default:
                return t;
        }

        static float Steeper(float value) => 1 - (1 - value) * (1 - value);
    }

    private IEnumerable<Wait> WaitAndDo(float wait)
    {
        // With no wait there is no yield, so the action runs as soon as the routine is first
        // advanced.
        if (wait > 0)
            yield return Wait.Seconds(wait);
        waitAndDoCallback?.Invoke();
    }
}
