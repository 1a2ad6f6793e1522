/*
 * Turns a strength curve into random jolts of an object's rotation. ShakeCamera joins the
 * configured curve to the caller's amount and duration and sets the clock to zero, replacing a
 * shake still under way. Update then advances the clock and multiplies a fresh random offset onto
 * the local rotation until the duration is reached.
 */
using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Cameras;

/// <param name="AnimationCurve">The strength over the shake's progress from 0 to 1.</param>
/// <param name="ShakeAmount">In degrees.</param>
public readonly record struct CameraShakePreset(Curve AnimationCurve, float ShakeDuration, float ShakeAmount)
{
    public Vector3 Evaluate(float time) =>
        Chance.InsideUnitSphere * AnimationCurve.Evaluate(ZeroClamp(time) / ShakeDuration) * ShakeAmount;

    /// <summary>
    /// A time past the end samples the curve at progress 0, not 1: with a duration of 0.5, a last
    /// step that lands on 0.52 is evaluated at 0.
    /// </summary>
    private float ZeroClamp(float time) => time > ShakeDuration ? 0 : time;
}

public sealed record CameraShakePresetsConfiguration(CameraShakePreset DefaultPreset)
{
    public CameraShakePreset GetShakePreset(float shakeAmount, float shakeDuration) =>
        DefaultPreset with
        {
            ShakeAmount = shakeAmount,
            ShakeDuration = shakeDuration,
        };
}

/// <summary>Jolts its object's rotation; the camera's own smoothing brings it back.</summary>
public sealed class CameraShake(CameraShakePresetsConfiguration shakePresetsConfiguration) : Component, IUpdatable
{
    private CameraShakePreset preset;
    private float elapsed;

    /// <summary>
    /// False until the first ShakeCamera, since the default preset lasts 0 and 0 &lt; 0 fails.
    /// </summary>
    public bool IsRunning => elapsed < preset.ShakeDuration;

    public void ShakeCamera(float amount, float duration) =>
        (preset, elapsed) = (shakePresetsConfiguration.GetShakePreset(amount, duration), 0);

    public void Update()
    {
        if (!IsRunning)
            return;
        elapsed += Time.Delta;
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Rotations.Euler(preset.Evaluate(elapsed)));
    }
}
