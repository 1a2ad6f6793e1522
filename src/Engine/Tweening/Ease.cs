/*
 * Computes easing curves from one equation per family, the one for easing in. Evaluate fixes the
 * ends and leaves the rest to Unclamped, which splits the enum value into family and variant and
 * derives the out and in-out forms from In. That arithmetic rests on the order of the enum: Linear
 * at 0, then threes of in, out and in-out.
 */
namespace Tarnvale.Engine.Tweening;

/// <summary>After <see cref="Linear"/> come the families, each as in, out and in-out.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack run below 0 until t is about 0.63, so a value first moves away from its target.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the curve; the ends are exact.</summary>
    public static float Evaluate(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease.Unclamped(t);

    /// <summary>The bare equation: the exponential forms miss their ends by 1/1024.</summary>
    public static float Unclamped(this Ease ease, float t)
    {
        if (ease == Ease.Linear)
            return t;
        // OutCubic is 5, so its variant is 4 % 3 = 1 and its family 5 - 1 = 4, InCubic.
        var variant = ((int)ease - 1) % 3;
        var family = ease - variant;
        // Out is in turned about the middle: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375. In-out
        // fits one of each into the halves.
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
            _ => throw new ArgumentOutOfRangeException(nameof(family), family, null),
        };
}
