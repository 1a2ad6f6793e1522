/*
 * Animates the spread of a reticle's marks towards a target that shots and aiming modes move.
 * SetTarget is the one way to change that target, and it also restarts the hold time. Update shows
 * the animated value on every mark and, once the hold time has passed, sends the target back to
 * the minimum of the current mode. Init must come first, as it supplies the weapon's values and
 * prepares the marks.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.Weapons;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.UI.Match;

public sealed record CrosshairDispersionModel(
    WeaponCrosshairDispersionModel Weapon,
    GlobalCrosshairDispersionModel Global
);

/// <summary>Opens a reticle with each shot, holds it, and lets it close again. The shots themselves are not affected.</summary>
public sealed class CrosshairDispersionController(BaseCrosshairDispersionView[] crosshairMarks) : Component, IUpdatable
{
    private WeaponCrosshairDispersionModel weapon = new();
    private FloatTargetedAnimator valueAnimator = new(0);
    private float targetDispersion = 0.2f;
    private float activeMinDispersion;
    private bool isTargetMinimal = true;
    private float decayTimeout;

    public void Init(CrosshairDispersionModel model)
    {
        weapon = model.Weapon;
        valueAnimator = new(weapon.DefaultDispersion);
        foreach (var mark in crosshairMarks)
        {
            mark.Init();
            mark.VisualizeBySolidAngle(weapon.DefaultDispersion);
        }
        SetMode(CrosshairAimingMode.Standing);
    }

    public void SetMode(CrosshairAimingMode mode)
    {
        activeMinDispersion = mode == CrosshairAimingMode.Standing ? weapon.DefaultDispersion : weapon.AimDispersion;
        SetTarget(activeMinDispersion, weapon.ModeTransitionSpeed);
    }

    /// <summary>
    /// Adds to the last target, not to the spread on screen, so quick shots add up while the
    /// reticle is still opening. From a target of 1 with 0.5 per shot, two shots aim for 2, or for
    /// MaxDispersion if that is lower.
    /// </summary>
    public void AcceptShot() => SetTarget(targetDispersion + weapon.PerShotDispersion, weapon.ShotTransitionSpeed);

    public void Update()
    {
        valueAnimator.DoUpdate(Time.Delta);
        foreach (var mark in crosshairMarks)
            mark.VisualizeBySolidAngle(valueAnimator.CurrentValue);
        // The timer is advanced inside the condition, so it stands still once the target is
        // minimal.
        if (isTargetMinimal || (decayTimeout += Time.Delta) <= weapon.SustainTime)
            return;
        SetTarget(activeMinDispersion, weapon.DecaySpeed);
        // Must follow SetTarget, which clears this flag; otherwise the decay would start again
        // after each hold time.
        isTargetMinimal = true;
    }

    private void SetTarget(float value, float speed)
    {
        (decayTimeout, isTargetMinimal) = (0, false);
        targetDispersion = Maths.Clamp(value, activeMinDispersion, weapon.MaxDispersion);
        valueAnimator.SetTransition(targetDispersion, speed);
    }
}
