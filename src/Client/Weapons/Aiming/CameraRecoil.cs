/*
 * Turns each shot into small view movements that are handed to the input controller every frame.
 * AddRecoil starts a kick, Update plays it along the two curves, and on frames where the kick is
 * zero it takes back part of what has accumulated. Nothing is sent until the first shot has
 * supplied its settings.
 */
using System.Numerics;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

/// <summary>Kicks the local player's view with every shot, and then lets it drift back by exactly as much.</summary>
public sealed class CameraRecoil(InputController inputController) : Component, IUpdatable
{
    private float recoilProgress;
    private float prevUpRecoilCurvAmount;
    private float prevRightRecoilCurvAmount;
    private Vector2 recoilAccumulator;
    private CameraShake? cameraShake;
    private WeaponRecoilInfo? settings;

    /// <summary>How much of the kick has been given, over its progress from 0 to 1.</summary>
    public required Curve UpCurve { get; init; }
    public required Curve RightCurve { get; init; }

    public void Setup(CameraShake cameraShake) => (this.cameraShake, recoilProgress) = (cameraShake, 1);

    /// <summary>The kick adds to whatever has not yet drifted back.</summary>
    public void AddRecoil(WeaponRecoilInfo info)
    {
        settings = info;
        cameraShake?.ShakeCamera(info.ShakeAmount, info.ShakeDuration);
        // The previous curve amounts must restart with the progress, or the first step of the new
        // kick would be measured from the end of the old one.
        recoilProgress = prevUpRecoilCurvAmount = prevRightRecoilCurvAmount = 0;
    }

    public void Update()
    {
        if (settings is null)
            return;
        var kick = Kick(settings);
        inputController.SetRecoil(kick != Vector2.Zero ? kick : Return(settings));
    }

    private Vector2 Kick(WeaponRecoilInfo info)
    {
        if (recoilProgress > 1)
            return Vector2.Zero;

        recoilProgress += Time.Delta / info.Duration;
        var (right, up) = (RightCurve.Evaluate(recoilProgress), UpCurve.Evaluate(recoilProgress));
        // Each frame gives only the curve's gain since the last, times a newly drawn strength. If
        // the up curve goes from 0.2 to 0.5 and 2 is drawn, the view rises by 0.6.
        var kick = new Vector2(
            Chance.Range(-info.CameraRightAmount, info.CameraRightAmount) * (right - prevRightRecoilCurvAmount),
            Chance.Range(info.CameraUpAmountMin, info.CameraUpAmountMax) * (up - prevUpRecoilCurvAmount)
        );
        (prevRightRecoilCurvAmount, prevUpRecoilCurvAmount) = (right, up);
        recoilAccumulator += kick;
        return kick;
    }

    private Vector2 Return(WeaponRecoilInfo info)
    {
        // The step is at most what is left, so the view does not swing past its starting point. A
        // speed of 10 over 0.02 seconds returns up to 0.2.
        var step = recoilAccumulator.ClampLength(info.ReturnSpeed * Time.Delta);
        recoilAccumulator -= step;
        return -step;
    }
}
