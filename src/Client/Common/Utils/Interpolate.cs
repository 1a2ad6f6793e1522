/*
 * Supplies easing functions in the form of start, distance, elapsed time and duration, by
 * converting them to the progress from 0 to 1 that the engine's eases take. Once the elapsed time
 * reaches the duration the progress is 1, which also avoids dividing by a duration of zero.
 */
using Tarnvale.Engine.Tweening;

namespace Tarnvale.Client.Common.Utils;

public static class Interpolate
{
    /// <summary>
    /// The distance is the whole change, not the end value: Linear from 10 over 20, after 1 of 4
    /// seconds, gives 15.
    /// </summary>
    public delegate float Function(float start, float distance, float elapsedTime, float duration);

    /// <summary>Numbered like the engine's <see cref="Engine.Tweening.Ease"/>, whose equations they are.</summary>
    public enum EaseType
    {
        /// <summary>
        /// Ease casts these numbers to the engine's enum, so inserting or reordering a member would
        /// select a different equation.
        /// </summary>
        Linear,
        EaseInQuad,
        EaseOutQuad,
        EaseInOutQuad,
        EaseInCubic,
        EaseOutCubic,
        EaseInOutCubic,
        EaseInQuart,
        EaseOutQuart,
        EaseInOutQuart,
        EaseInQuint,
        EaseOutQuint,
        EaseInOutQuint,
        EaseInSine,
        EaseOutSine,
        EaseInOutSine,
        EaseInExpo,
        EaseOutExpo,
        EaseInOutExpo,
        EaseInCirc,
        EaseOutCirc,
        EaseInOutCirc,
    }

    /// <summary>Null for a number that names no ease.</summary>
    public static Function? Ease(EaseType type) =>
        Enum.IsDefined(type)
            ? (start, distance, elapsedTime, duration) =>
                start + distance * ((Ease)type).Unclamped(elapsedTime >= duration ? 1 : elapsedTime / duration)
            : null;
}
