/*
 * Scales a scene object between two sizes, using the factor that the base class advances each
 * frame; SetScale configures and starts such a tween in one call.
 */
using System.Numerics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.NewUI.Animation;

public sealed class TweenScale : Tweener
{
    /// <summary>By default the tween's own object.</summary>
    public SceneObject TargetTransform
    {
        get => field ?? Object;
        set;
    }

    public Vector3 BeginScale { get; set; }
    public Vector3 EndScale { get; set; } = Vector3.One;

    public Vector3 CurrentScale
    {
        get => TargetTransform.LocalScale;
        set => TargetTransform.LocalScale = value;
    }

    public static TweenScale SetScale(SceneObject go, Vector3 scale, float duration)
    {
        // InitGo puts the factor back to 0, so the present scale has to become the start, or the
        // object would jump when a new call interrupts a run.
        var tween = InitGo<TweenScale>(go, duration);
        (tween.BeginScale, tween.EndScale) = (tween.CurrentScale, scale);
        tween.Play(forward: true);
        return tween;
    }

    // Not clamped: a curve that overshoots makes the scale overshoot.
    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        CurrentScale = Vector3.Lerp(BeginScale, EndScale, factor);
}
