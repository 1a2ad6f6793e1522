/*
 * Contracts for sending a tween to either of its ends, gradually or at once, with the callbacks
 * and settings involved.
 */
namespace Tarnvale.Client.NewUI.Animation;

public delegate void TweenCallback(ITweener tween);

public delegate bool WaitAction();

/// <param name="Time">The factor at which it fires.</param>
public readonly record struct TimedCallback(TweenCallback? Callback, float Time);

public enum Method
{
    Linear = 0,
    EaseIn = 1,
    EaseOut = 2,
    EaseInOut = 3,
}

/// <summary>
/// What happens once the factor leaves 0 to 1: stop, start over, or turn back.
/// </summary>
public enum Style
{
    Once = 0,
    Loop = 1,
    PingPong = 2,
}

public interface ITweenerMini
{
    /// <summary>
    /// Both are false during a run, and also after a stop midway.
    /// </summary>
    bool IsBeginStateSet { get; }
    bool IsEndStateSet { get; }

    void SetBeginState(float delay, TweenCallback? del);
    void SetEndState(float delay, TweenCallback? del);
    void SetBeginStateImmediately();
    void SetEndStateImmediately();
}

public interface ITweener : ITweenerMini
{
    string TargetName { get; }
    bool IsRun { get; }

    void AddOnFinishedDelegate(TweenCallback? del);
    void RemoveOnFinishedDelegate(TweenCallback? del);
    void SetOnFinishedDelegate(TweenCallback? del);
}
